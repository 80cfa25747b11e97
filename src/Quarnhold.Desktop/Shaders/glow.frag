in vec4 ink;
in vec2 edge;
out vec4 pixel;

void main() { pixel = ink * smoothstep(0.0, 1.0, 1.0 - dot(edge, edge)); }
