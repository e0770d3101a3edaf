#ifdef VERTEX
void main() { gl_Position = screenCorner(); }
#else
uniform sampler2D pattern;

vec4 at(ivec2 place) { return texelFetch(pattern, place, 0); }

float brightness(vec4 color) { return dot(color.rgb, vec3(0.3, 0.55, 0.15)); }

// Blurs each pixel along the edge that runs through it, which melts stair steps and leaves the edge sharp.
void main() {
    // A neighbour beyond the picture's edge is the pixel on it; each can only leave it on one side.
    ivec2 here = ivec2(gl_FragCoord.xy), last = ivec2(pixels) - 1;
    vec4 left = at(ivec2(max(here.x - 1, 0), here.y)), right = at(ivec2(min(here.x + 1, last.x), here.y));
    vec4 below = at(ivec2(here.x, max(here.y - 1, 0))), above = at(ivec2(here.x, min(here.y + 1, last.y)));
    vec2 slopes = abs(vec2(brightness(right - left), brightness(above - below)));
    float level = (slopes.y + 0.001) / (slopes.x + slopes.y + 0.002);
    vec4 along = mix(below + above, left + right, 0.15 + 0.7 * level) * 0.5;
    result = mix(at(here), along, 0.5);
}
#endif
