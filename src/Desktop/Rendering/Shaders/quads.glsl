between vec3 uv;
between vec4 color;
between float glow;

#ifdef VERTEX
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inColor;
layout(location = 3) in int inShape;
layout(location = 4) in vec2 inGlowAndLift;

void main() {
    uv = vec3(inUv * 0.5 + 0.5, inShape);
    color = inColor;
    glow = inGlowAndLift.x;
    vec3 point = bent(inPosition);
    gl_Position = worldToClip * vec4(point, 1.0);
    gl_Position.z = liftedDepth(point, inGlowAndLift.y, gl_Position.w);
}
#else
uniform sampler2DArray pattern;

void main() {
    vec4 shape = texture(pattern, uv, -0.7);
    // Dark colours get no white core, so that smoke and shadow magic stay dark.
    float heat = shape.g * max(color.r, max(color.g, color.b));
    vec3 shaded = color.rgb * mix(vec3(1.0), shade.rgb, shape.r);
    // Heat brightens before it whitens: orange passes through yellow, blue through cyan.
    shaded = mix(min(shaded * (1.0 + 1.2 * heat), 1.0), vec3(1.0), heat * heat);
    result = vec4(shaded, 1.0 - glow) * shape.a * color.a;
}
#endif
