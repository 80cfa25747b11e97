#include instance.glsl

// Faces are flat, so all of the lighting is worked out here, once a face: its last corner is its own and speaks for it
// (the outputs marked flat). What changes with the place, haze, clouds and the point in the shadow map, is worked out
// at every corner and blended over the face. A pixel only chooses between sun and shade.
uniform mat4 sunProjection;
uniform vec4 sun;  // The way to the sun; w is the size of a shadow texel.
uniform vec4 eye;  // w is 1 outdoors, where there are haze and clouds.
uniform vec4 clock;

flat out vec4 dark;     // The face in the shade; alpha is the drawing's opacity.
flat out vec3 sunlit;   // What the sun adds to it where it falls.
flat out vec3 lift;     // How far the face stands off its own shadow, in the shadow map.
out vec2 hazeAndCloud;  // How much haze covers the face, and how much sun the clouds leave.
out vec3 shadowPlace;

const vec3 SunColour = vec3(0.58, 0.52, 0.39);
const vec3 SkyLight = vec3(0.55, 0.58, 0.66);
const vec3 GroundLight = vec3(0.50, 0.48, 0.45);
const float FillLight = 0.27;
const float CloudShade = 0.18;
const float HazeStart = 115.0;
const float HazeDepth = 190.0;

// 0 to 1, in long waves that drift over the land.
float cloudCover(vec2 ground)
{
    vec2 drifted = ground * 0.055 + clock.x * vec2(0.02, 0.05);
    return smoothstep(0.2, 1.3, sin(drifted.x + drifted.y * 0.6) + sin(drifted.y * 1.3 - drifted.x * 0.8) * 0.7);
}

void main()
{
    vec4 world = worldPosition();
    world.xyz += vec3(1.0, 0.55, 0.0) * glowAndFlutter.y * sin(clock.x * 7.0 + world.z * 2.6 + world.y * 1.2);
    vec3 facing = worldNormal();
    vec3 toEye = eye.xyz - world.xyz;
    float range = length(toEye);

    vec3 colour = paint.rgb * tint.rgb;
    float own = min(paint.a + glowAndFlutter.x, 1.0);
    float fill = FillLight * max(dot(facing, toEye / range), 0.0) * (1.0 - 0.7 * facing.y * facing.y);
    vec3 ambient = mix(GroundLight, SkyLight, facing.y * 0.5 + 0.5) + fill;
    dark = vec4(mix(colour * mix(ambient, vec3(1.08), own), wash.rgb, wash.a), 1.0) * tint.a;
    sunlit = colour * SunColour * max(dot(facing, sun.xyz), 0.0) * (1.0 - own) * (1.0 - wash.a) * tint.a;

    float hazed = eye.w * (1.0 - exp(-max(range - HazeStart, 0.0) / HazeDepth));
    hazeAndCloud = vec2(hazed, 1.0 - CloudShade * eye.w * cloudCover(world.xz));

    // The shadow map's projection is parallel, so the lift off the face is the same at every corner of it.
    lift = (sunProjection * vec4((facing * 1.5 + sun.xyz) * sun.w, 0.0)).xyz * 0.5;
    shadowPlace = (sunProjection * world).xyz * 0.5 + 0.5;
    gl_Position = viewProjection * world;
}
