// The variants are the flags of MeshFeatures.
uniform vec4 tint;
uniform vec4 flash;
uniform vec4 rimColorAndBias;
uniform vec4 tilingAndOffset;
uniform float rim;
uniform float edgeFade;
uniform float outline;
uniform float bends;
uniform float fogged;
uniform float covers;

between vec4 color;
between vec3 normal;
between vec3 toEye;
between vec3 shadowPlace;
between vec2 uv;
between float glow;
between float haze;
between float shadowFade;

#ifdef VERTEX
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec2 inNormal;
layout(location = 2) in vec4 inColor;
layout(location = 3) in vec2 inUv;
layout(location = 4) in float inGlow;
layout(location = 5) in uint inBone;
layout(location = 6) in vec2 inHullNormal;

// The three rows of each bone's placement.
#ifdef SKINNED
uniform vec4 bones[3 * MAX_BONES];
#define ROW(index) bones[3 * int(inBone) + index]
#else
uniform vec4 bones[3];
#define ROW(index) bones[index]
#endif

const vec3 INK = vec3(0.07, 0.045, 0.15);

// A direction packed as the engine packs it: a point of the square that the octahedron unfolds onto, in steps of
// 1/32767, whose far half lies folded into the square's corners. Only its way counts, not its length. A zero vector,
// which no point of the square stands for, stays zero: a sheet that is seen from both sides has no way to swell.
vec3 unfolded(vec2 steps) {
    if (steps.x < -32767.5)
        return vec3(0.0);
    vec3 direction = vec3(steps, 32767.0 - abs(steps.x) - abs(steps.y));
    if (direction.z < 0.0)
        direction.xy = (32767.0 - abs(steps.yx)) * vec2(steps.x < 0.0 ? -1.0 : 1.0, steps.y < 0.0 ? -1.0 : 1.0);
    return direction;
}

// An outline is even in pixels, but never so thick in the world that it swallows a distant figure,
// nor so thin that a close-up loses it.
float outlinePixels(float depth) {
    float pixelsPerUnit = pixels.y / (2.0 * slope * max(depth, 0.01));
    return outline * clamp(pixels.y / 720.0, 0.008 * pixelsPerUnit, 0.02 * pixelsPerUnit);
}

void main() {
    vec4 x = ROW(0), y = ROW(1), z = ROW(2);
    vec4 local = vec4(inPosition, 1.0);
    vec3 world = vec3(dot(x, local), dot(y, local), dot(z, local));
#ifdef CASTER
    gl_Position = worldToShadow * vec4(world, 1.0);
#else
#ifdef OUTLINE
    vec3 direction = unfolded(inHullNormal);
#else
    vec3 direction = unfolded(inNormal);
#endif
    // The cofactors keep normals true under squash and stretch; the volume's sign, under mirroring.
    mat3 cofactors = mat3(cross(y.xyz, z.xyz), cross(z.xyz, x.xyz), cross(x.xyz, y.xyz));
    normal = direction * cofactors * sign(dot(x.xyz, cofactors[0]));
    normal /= max(length(normal), 1e-12);

    vec3 seen = mix(world, bent(world), bends);
    toEye = eye.xyz - seen;
    gl_Position = worldToClip * vec4(seen, 1.0);
    color = inColor * tint;
    glow = inGlow;
    uv = inUv * tilingAndOffset.xy + tilingAndOffset.zw;
    haze = fogged * fog.a * smoothstep(fogRange.x, fogRange.y, length(toEye));
    shadowPlace = (worldToShadow * vec4(world + normal * 2.0 * shadowTexel, 1.0)).xyz * 0.5 + 0.5;
    // Shadows fade out toward the rim of the map. The fade is wide and changes slowly, so the vertices can work it out.
    vec2 fromMiddle = abs(shadowPlace.xy - 0.5);
    shadowFade = smoothstep(0.44, 0.5, max(fromMiddle.x, fromMiddle.y));

#ifdef OUTLINE
    vec4 outward = worldToClip * vec4(normal, 0.0);
    vec2 across = (outward.xy - outward.w * gl_Position.xy / gl_Position.w) * pixels;
    across /= max(length(across), 0.3 * pixels.y / slope);
    gl_Position.xy += across * outlinePixels(gl_Position.w) * 2.0 / pixels * gl_Position.w;
    // Set back a little, so that details lying on a surface get no line of their own.
    gl_Position.z = liftedDepth(seen, -0.015, gl_Position.w);
    vec3 line = mix(INK + 0.16 * color.rgb * color.rgb, 0.6 * color.rgb, glow * glow);
    line = mix(line, rimColorAndBias.rgb * 0.8, clamp(1.0 - rimColorAndBias.a, 0.0, 1.0));
    color = vec4(mix(line, fog.rgb, haze), 1.0) * tint.a;
#endif
#endif
}

#elif defined(CASTER)
void main() {}

#elif defined(OUTLINE)
void main() { result = color; }

#elif defined(SILHOUETTE)
uniform vec4 silhouette;

// Mostly a rim, dense and pale at the edges and faint inside, so that the figure reads as a shape and not as a stain,
// and a fighter in front of it still shows through.
void main() {
    float grazing = 1.0 - abs(dot(normalize(normal), normalize(toEye)));
    float cover = silhouette.a * color.a * mix(0.12, 0.9, grazing * grazing * grazing);
    result = vec4(mix(silhouette.rgb, vec3(1.0), 0.3 * grazing * grazing), 1.0) * cover;
}

#else
uniform sampler2D pattern;
uniform sampler2DShadow shadowMap;

// A step that is one pixel soft.
float edge(float threshold, float value) {
    return clamp((value - threshold) / (fwidth(value) + 0.012) + 0.5, 0.0, 1.0);
}

// The light at two opposite points, so many texels off. The map has no smaller levels, so none is looked for.
float shadowPair(float x, float y) {
    vec3 offset = vec3(x, y, 0.0) / SHADOW_SIZE;
    return 0.5 * (textureLod(shadowMap, shadowPlace + offset, 0.0) + textureLod(shadowMap, shadowPlace - offset, 0.0));
}

float sunlight() {
#ifdef SHADOWED
    if (shadowFade >= 1.0)
        return 1.0;
#ifdef FINE
    float open = (shadowPair(1.1, 0.3) + shadowPair(0.3, 1.1) + shadowPair(-0.8, 0.8)) / 3.0;
#else
    float open = shadowPair(0.6, 0.35);
#endif
    return max(smoothstep(0.1, 0.9, open), shadowFade);
#else
    return 1.0;
#endif
}

vec3 toon(vec3 base, vec3 n, vec3 v, float grazing) {
    float sunward = dot(n, toSun.xyz);
    // What faces away from the sun is dark whatever the shadows say, and asking them is the dearest part.
    float facing = edge(0.14, sunward);
    float lit = facing > 0.0 ? facing * sunlight() : 0.0;
    // The shade is deeper in hue as well as cooler, and the sky lifts what faces up.
    vec3 dark = base * mix(vec3(1.0), base, 0.18) * shade.rgb * (1.08 + 0.08 * n.y);
    vec3 bright = base * sun.rgb * (0.92 + 0.11 * sunward);
    vec3 shaded = mix(dark, bright, lit);
#ifdef RIMMED
    // Only curved surfaces shine: a flat one would light up all at once.
    float shine = rim * clamp(600.0 * dot(fwidth(n), vec3(1.0)), 0.0, 1.0);
    float gleam = edge(0.972, dot(n, normalize(toSun.xyz + v + vec3(0.0, 0.35, 0.0))));
    shaded = mix(shaded, sun.rgb, 0.2 * gleam * lit * shine);
    float backlit = edge(0.66, grazing * smoothstep(-0.75, 0.35, 0.6 * n.y - dot(n.xz, toSun.xz)));
    shaded = mix(shaded, rimLight.rgb * (0.55 + 0.6 * base), 0.62 * backlit * shine);
#endif
    return mix(shaded, base, glow);
}

void main() {
    vec4 surface = color;
#ifdef PATTERNED
    surface *= texture(pattern, uv);
#endif
    vec3 n = normalize(gl_FrontFacing ? normal : -normal);
    vec3 v = normalize(toEye);
    float grazing = 1.0 - abs(dot(n, v));
#ifdef LIT
    surface.rgb = toon(surface.rgb, n, v, grazing);
#endif
#ifdef RIMMED
    float flood = smoothstep(0.0, 0.7, grazing - rimColorAndBias.a + 0.3) * clamp(3.0 - 3.0 * rimColorAndBias.a, 0.0, 1.0);
    surface.rgb = mix(surface.rgb, rimColorAndBias.rgb, flood);
#endif
    surface.rgb = mix(mix(surface.rgb, flash.rgb, flash.a), fog.rgb, haze);
#ifdef BLENDED
    float kept = edgeFade > 0.0 ? 1.0 - smoothstep(0.0, 0.8, grazing) : smoothstep(0.05, 0.85, grazing);
    result = vec4(surface.rgb, covers) * surface.a * mix(1.0, kept, abs(edgeFade));
#else
    result = vec4(surface.rgb, 1.0) * tint.a;
#endif
}
#endif
