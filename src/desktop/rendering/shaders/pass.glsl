// Full-screen passes. FINISH smooths edges, darkens the corners and turns the picture upright; the others mix in an overlay.
VARYING vec2 uv;

#ifdef VERTEX
void main() {
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
#ifdef FINISH
    uv.y = 1.0 - uv.y;
#endif
}
#else
uniform sampler2D picture;
uniform vec4 item[2];

#ifdef FINISH
#define TEXEL item[0].xy
#define VIGNETTE item[0].z

float brightness(vec2 offset) {
    return dot(textureLod(picture, uv + offset * TEXEL, 0.0).rgb, vec3(0.35, 0.55, 0.1));
}

void main() {
    // Find which way an edge runs through this pixel, and average along it.
    float falling = brightness(vec2(-0.5, 0.5)) - brightness(vec2(0.5, -0.5));
    float rising = brightness(vec2(0.5, 0.5)) - brightness(vec2(-0.5, -0.5));
    vec2 along = vec2(falling + rising, falling - rising);
    along *= 0.7 * TEXEL / (length(along) + 0.03);
    vec3 color = (textureLod(picture, uv + along, 0.0).rgb + textureLod(picture, uv - along, 0.0).rgb) * 0.5;

    vec2 fromCentre = uv * 2.0 - 1.0;
    float corner = dot(fromCentre, fromCentre) * 0.5;
    pixel = vec4(color * (1.0 - VIGNETTE * corner * (0.5 + 0.5 * corner)), 1.0);
}
#else
uniform sampler2D overlay, grain;
#define UV_OFFSET item[1].xy
#define INTENSITY item[1].z
#define MIX int(item[1].w)

void main() {
    vec4 under = texture(picture, uv);
    vec4 over = texture(overlay, vec2(dot(item[0].xy, uv), dot(item[0].zw, uv)) + UV_OFFSET) * texture(grain, uv) * INTENSITY;
    vec3 a = under.rgb, b = over.rgb;

    // In the order of OverlayMix. Textures are premultiplied, so their clear parts change nothing.
    vec3 mixed = MIX == 0 ? a + b
        : MIX == 1 ? 1.0 - (1.0 - a) * (1.0 - b)
        : MIX == 2 ? a * (1.0 - over.a + b)
        : MIX == 3 ? a * (1.0 - over.a) + mix(2.0 * a * b, over.a - 2.0 * (1.0 - a) * (over.a - b), step(0.5, a))
        : a * (1.0 - over.a) + b;
    pixel = vec4(mixed, under.a);
}
#endif
#endif
