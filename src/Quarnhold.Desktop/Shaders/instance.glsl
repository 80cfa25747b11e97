// What every mesh shader is given: one corner of a face, and one drawing of the mesh.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 paint; // Alpha is the face's own glow.
layout(location = 3) in mat4x3 placement;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec4 wash;
layout(location = 9) in vec2 glowAndFlutter;

uniform mat4 viewProjection;

vec4 worldPosition() { return vec4(placement * vec4(position, 1.0), 1.0); }

vec3 worldNormal() { return normalize(placement * vec4(normal, 0.0)); }
