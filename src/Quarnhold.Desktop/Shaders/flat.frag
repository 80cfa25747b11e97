uniform sampler2D picture;

in vec2 uv;
in vec4 tint;
out vec4 pixel;

void main() { pixel = texture(picture, uv) * tint; }
