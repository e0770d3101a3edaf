// Laid out as ShotUniforms is.
layout(std140) uniform Shot {
    mat4 worldToClip;
    mat4 worldToShadow;
    vec4 eye;
    vec4 toSun;
    vec4 sun;
    vec4 shade;
    vec4 rimLight;
    vec4 fog;
    vec4 skyTop;
    vec4 skyMiddle;
    vec4 skyBottom;
    vec4 halo;
    vec2 haloAt;
    vec2 fogRange;
    vec2 bendRate;
    vec2 bendLevel;
    vec2 pixels;
    float slope;
    float shadowTexel;
};

#ifdef VERTEX
#define between out

// A corner of one triangle that covers the whole picture, as far away as can be.
vec4 screenCorner() { return vec4(vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0, 1.0, 1.0); }
#else
#define between in
out vec4 result;
#endif

vec3 bent(vec3 point) {
    vec2 beyond = max(abs(point.xz) - bendLevel, 0.0);
    return point - vec3(0.0, dot(beyond * beyond, bendRate), 0.0);
}

// The depth that a point would have if it were so much nearer, at the same place in the picture.
float liftedDepth(vec3 point, float lift, float w) {
    vec3 toEye = eye.xyz - point;
    vec4 lifted = worldToClip * vec4(point + toEye * min(lift / length(toEye), 0.5), 1.0);
    return lifted.z / lifted.w * w;
}
