uniform sampler2DShadow shadows;
uniform vec4 haze;

flat in vec4 dark;
flat in vec3 sunlit;
flat in vec3 lift;
in vec2 hazeAndCloud;
in vec3 shadowPlace;
out vec4 pixel;

void main()
{
    // Shadows thin out toward the edge of their map instead of ending on a line.
    vec3 shadowPoint = shadowPlace + lift;
    vec2 edge = abs(shadowPoint.xy - 0.5);
    float outside = clamp((max(edge.x, edge.y) - 0.45) * 20.0, 0.0, 1.0);
    vec3 shaded = mix(dark.rgb, haze.rgb * dark.a, hazeAndCloud.x);
    vec3 sunlight = sunlit * (1.0 - hazeAndCloud.x) * hazeAndCloud.y;
    pixel = vec4(shaded + sunlight * max(texture(shadows, shadowPoint), outside), dark.a);
}
