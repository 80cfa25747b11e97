// What every mesh shader is given: one corner of a face, and one drawing of the mesh.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 paint; // Alpha is the face's own glow.
layout(location = 7) in vec4 tint;
layout(location = 8) in vec4 wash;
layout(location = 9) in vec2 glowAndFlutter;

uniform mat4 viewProjection;

#ifdef POSED
// A figure's parts, each placed by its own joint: the drawing says where its figure's joints start in the frame's
// buffer, and the corner which of them is its part's. A joint is three texels: its axes and origin, one after another.
layout(location = 10) in float firstJoint;
layout(location = 11) in float joint;
uniform samplerBuffer joints;

mat4x3 placement()
{
    int at = (int(firstJoint) + int(joint)) * 3;
    vec4 a = texelFetch(joints, at);
    vec4 b = texelFetch(joints, at + 1);
    vec4 c = texelFetch(joints, at + 2);
    return mat4x3(a.xyz, vec3(a.w, b.xy), vec3(b.zw, c.x), c.yzw);
}
#else
layout(location = 3) in mat4x3 placed;

mat4x3 placement() { return placed; }
#endif

vec4 worldPosition() { return vec4(placement() * vec4(position, 1.0), 1.0); }

vec3 worldNormal() { return normalize(placement() * vec4(normal, 0.0)); }
