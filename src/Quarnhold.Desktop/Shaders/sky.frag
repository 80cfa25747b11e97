uniform vec4 haze;

in float height;
out vec4 pixel;

const vec3 Zenith = vec3(0.33, 0.60, 0.93);

void main() { pixel = vec4(mix(haze.rgb, Zenith, clamp(height * 2.4, 0.0, 1.0)), 1.0); }
