#ifdef VERTEX
void main() { gl_Position = screenCorner(); }
#else
uniform sampler2D pattern;

void main() { result = texelFetch(pattern, ivec2(gl_FragCoord.xy), 0); }
#endif
