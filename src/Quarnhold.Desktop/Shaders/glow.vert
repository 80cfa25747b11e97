layout(location = 0) in vec3 position;
layout(location = 1) in vec2 cornerEdge;
layout(location = 2) in vec4 cornerInk;

uniform mat4 viewProjection;

out vec4 ink;
out vec2 edge;

void main()
{
    ink = cornerInk;
    edge = cornerEdge;
    gl_Position = viewProjection * vec4(position, 1.0);
}
