between vec2 place;

#ifdef VERTEX
void main() {
    gl_Position = screenCorner();
    place = gl_Position.xy * vec2(0.5, -0.5) + 0.5;
}
#else
void main() {
    vec3 color = mix(skyTop.rgb, skyMiddle.rgb, smoothstep(-0.15, 0.5, place.y));
    color = mix(color, skyBottom.rgb, smoothstep(0.45, 1.0, place.y));
    vec2 fromHalo = (place - haloAt) * vec2(pixels.x / pixels.y, 1.0);
    color += (1.0 - color) * halo.rgb * halo.a * exp2(-7.0 * dot(fromHalo, fromHalo));
    // A little noise keeps dark gradients from showing bands.
    float noise = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5;
    result = vec4(color + noise / 255.0, 1.0);
}
#endif
