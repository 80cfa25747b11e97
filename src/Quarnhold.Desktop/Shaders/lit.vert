#include instance.glsl

// Faces are flat, so all of the lighting and the haze is worked out here. A pixel only chooses between sun and shade.
uniform mat4 sunProjection;
uniform vec4 sun;  // The way to the sun; w is the size of a shadow texel.
uniform vec4 eye;  // w is how much haze there is.
uniform vec4 haze;

out vec4 shaded;
out vec3 sunlight;
out vec3 shadowPoint;

const vec3 SunColour = vec3(0.60, 0.54, 0.40);
const vec3 SkyLight = vec3(0.56, 0.60, 0.69);
const vec3 GroundLight = vec3(0.47, 0.46, 0.45);
const float FillLight = 0.10;
const float HazeStart = 105.0;
const float HazeDepth = 190.0;

void main()
{
    vec4 world = worldPosition();
    vec3 facing = worldNormal();
    vec3 toEye = eye.xyz - world.xyz;
    float range = length(toEye);

    vec3 colour = paint.rgb * tint.rgb;
    float own = min(paint.a + glow, 1.0);
    float fill = FillLight * max(dot(facing, toEye / range), 0.0);
    vec3 ambient = mix(GroundLight, SkyLight, facing.y * 0.5 + 0.5) + fill;
    float hazed = eye.w * (1.0 - exp(-max(range - HazeStart, 0.0) / HazeDepth));

    vec3 dark = mix(colour * mix(ambient, vec3(1.08), own), wash.rgb, wash.a);
    shaded = vec4(mix(dark, haze.rgb, hazed), 1.0) * tint.a;
    sunlight = colour * SunColour * max(dot(facing, sun.xyz), 0.0) * (1.0 - own) * (1.0 - wash.a) * (1.0 - hazed) * tint.a;

    vec4 lifted = world + vec4((facing * 1.5 + sun.xyz) * sun.w, 0.0);
    shadowPoint = (sunProjection * lifted).xyz * 0.5 + 0.5;
    gl_Position = viewProjection * world;
}
