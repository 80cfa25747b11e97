layout(location = 0) in vec2 position;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 cornerTint;

uniform vec4 window;

out vec2 uv;
out vec4 tint;

void main()
{
    uv = cornerUv;
    tint = cornerTint;
    gl_Position = vec4((position / window.xy * 2.0 - 1.0) * vec2(1.0, -1.0), 0.0, 1.0);
}
