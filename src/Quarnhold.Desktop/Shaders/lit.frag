uniform sampler2DShadow shadows;

in vec4 shaded;
in vec3 sunlight;
in vec3 shadowPoint;
out vec4 pixel;

void main()
{
    // Shadows thin out toward the edge of their map instead of ending on a line.
    vec2 edge = abs(shadowPoint.xy - 0.5);
    float outside = clamp((max(edge.x, edge.y) - 0.45) * 20.0, 0.0, 1.0);
    pixel = vec4(shaded.rgb + sunlight * max(texture(shadows, shadowPoint), outside), shaded.a);
}
