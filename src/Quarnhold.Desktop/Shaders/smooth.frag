// Smooths the steps along the edges of the drawn scene. The brightness between the pixel and each of its diagonal
// neighbours tells how steeply it changes and which way the edge runs; where it changes, the pixel is blended with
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

// The brightness of a pixel near this one, the picture's edge repeated past it. Brightness is linear in the colour,
// so the average of four pixels' brightness is that of their blend, and nine plain reads stand for four blended ones.
float around(ivec2 place, ivec2 last) { return brightness(texelFetch(picture, clamp(place, ivec2(0), last), 0)); }

void main()
{
    ivec2 here = ivec2(gl_FragCoord.xy);
    ivec2 last = textureSize(picture, 0) - 1;
    vec4 centre = texelFetch(picture, here, 0);
    float middle = brightness(centre);
    float left = around(here + ivec2(-1, 0), last), right = around(here + ivec2(1, 0), last);
    float below = around(here + ivec2(0, -1), last), above = around(here + ivec2(0, 1), last);
    float nw = (around(here + ivec2(-1, -1), last) + left + below + middle) * 0.25;
    float ne = (below + around(here + ivec2(1, -1), last) + middle + right) * 0.25;
    float sw = (left + middle + around(here + ivec2(-1, 1), last) + above) * 0.25;
    float se = (middle + right + above + around(here + ivec2(1, 1), last)) * 0.25;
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
