#include instance.glsl

// The back of the mesh, pushed out by a few pixels.
uniform vec4 thickness;

out vec4 ink;
out vec2 edge;

void main()
{
    gl_Position = viewProjection * worldPosition();
    vec2 outward = (viewProjection * vec4(worldNormal(), 0.0)).xy / thickness.xy;
    gl_Position.xy += outward / max(length(outward), 1e-4) * thickness.xy * gl_Position.w;
    ink = vec4(tint.rgb, 1.0);
    edge = vec2(0.0);
}
