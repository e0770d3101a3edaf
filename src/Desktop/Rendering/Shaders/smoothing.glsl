#ifdef VERTEX
void main() { gl_Position = screenCorner(); }
#else
uniform sampler2D pattern;

vec4 at(ivec2 offset) {
    return texelFetch(pattern, clamp(ivec2(gl_FragCoord.xy) + offset, ivec2(0), ivec2(pixels) - 1), 0);
}

float brightness(vec4 color) { return dot(color.rgb, vec3(0.3, 0.55, 0.15)); }

// Blurs each pixel along the edge that runs through it, which melts stair steps and leaves the edge sharp.
void main() {
    vec4 left = at(ivec2(-1, 0)), right = at(ivec2(1, 0)), below = at(ivec2(0, -1)), above = at(ivec2(0, 1));
    vec2 slopes = abs(vec2(brightness(right - left), brightness(above - below)));
    float level = (slopes.y + 0.001) / (slopes.x + slopes.y + 0.002);
    vec4 along = mix(below + above, left + right, 0.15 + 0.7 * level) * 0.5;
    result = mix(at(ivec2(0)), along, 0.5);
}
#endif
