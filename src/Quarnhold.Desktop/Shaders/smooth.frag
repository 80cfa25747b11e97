// Smooths the steps along the edges of the drawn scene. Four samples between the pixel and its diagonal neighbours
// find how steeply the brightness changes and which way the edge runs; where it changes, the pixel is blended with
// its neighbours along the edge, but never brighter or darker than what surrounds it.
uniform sampler2D picture;
uniform vec4 texel; // The size of one pixel in the picture's coordinates.

in vec2 uv;
out vec4 pixel;

const float Reach = 8.0;         // The longest blend along an edge, in pixels.
const float Flatness = 1.0 / 8.0; // A change in brightness smaller than this, in relation, is no edge.
const float Darkest = 1.0 / 32.0;

// Clear pixels count as bright, so that a figure drawn on nothing gets a smooth rim.
float brightness(vec4 colour) { return dot(colour.rgb, vec3(0.299, 0.587, 0.114)) + (1.0 - colour.a) * 0.7; }

void main()
{
    vec4 centre = texture(picture, uv);
    float middle = brightness(centre);
    float nw = brightness(texture(picture, uv + vec2(-0.5, -0.5) * texel.xy));
    float ne = brightness(texture(picture, uv + vec2(0.5, -0.5) * texel.xy));
    float sw = brightness(texture(picture, uv + vec2(-0.5, 0.5) * texel.xy));
    float se = brightness(texture(picture, uv + vec2(0.5, 0.5) * texel.xy));
    float lowest = min(middle, min(min(nw, ne), min(sw, se)));
    float highest = max(middle, max(max(nw, ne), max(sw, se)));
    if (highest - lowest < max(Darkest, highest * Flatness))
    {
        pixel = centre;
        return;
    }

    // Across the change in brightness is along the edge.
    vec2 along = vec2(-((nw + ne) - (sw + se)), (nw + sw) - (ne + se));
    float bias = max((nw + ne + sw + se) * 0.25 * (1.0 / 8.0), 1.0 / 128.0);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + bias), -Reach, Reach) * texel.xy;

    vec4 near = 0.5 * (texture(picture, uv - along / 6.0) + texture(picture, uv + along / 6.0));
    vec4 far = near * 0.5 + 0.25 * (texture(picture, uv - along * 0.5) + texture(picture, uv + along * 0.5));
    float seen = brightness(far);
    pixel = seen < lowest || seen > highest ? near : far;
}
