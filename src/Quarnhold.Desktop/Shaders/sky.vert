// One triangle over the whole picture, behind everything.
uniform vec4 rise; // How steeply the bottom and the top of the picture look up.

out float height;

void main()
{
    vec2 corner = vec2(gl_VertexID / 2, gl_VertexID % 2) * 2.0;
    height = mix(rise.x, rise.y, corner.y);
    gl_Position = vec4(corner * 2.0 - 1.0, 1.0, 1.0);
}
