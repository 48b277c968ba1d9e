// Full-screen passes. FINISH smooths edges, darkens the corners and turns the picture upright; the others give an overlay
// to be blended in: with GRAIN times a second texture, and with CONTRAST darkening the dark and lightening the light.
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
#define SIZE item[0].xy
#define VIGNETTE item[0].z

vec3 beside(int right, int down) {
    return texelFetch(picture, clamp(ivec2(uv * SIZE) + ivec2(right, down), ivec2(0), ivec2(SIZE) - 1), 0).rgb;
}

void main() {
    // Where an edge runs through this pixel, blend in the neighbours along it.
    vec3 west = beside(-1, 0), east = beside(1, 0), north = beside(0, -1), south = beside(0, 1);
    const vec3 BRIGHTNESS = vec3(0.35, 0.55, 0.1);
    vec2 along = abs(vec2(dot(north - south, BRIGHTNESS), dot(west - east, BRIGHTNESS)));
    along *= 0.3 / (along.x + along.y + 0.03);
    vec3 color = beside(0, 0) * (1.0 - 2.0 * (along.x + along.y)) + (west + east) * along.x + (north + south) * along.y;

    vec2 fromCentre = uv * 2.0 - 1.0;
    float corner = dot(fromCentre, fromCentre) * 0.5;
    pixel = vec4(color * (1.0 - VIGNETTE * corner * (0.5 + 0.5 * corner)), 1.0);
}
#else
uniform sampler2D overlay, grain;
#define UV_OFFSET item[1].xy
#define INTENSITY item[1].z

void main() {
    pixel = texture(overlay, vec2(dot(item[0].xy, uv), dot(item[0].zw, uv)) + UV_OFFSET) * INTENSITY;
#ifdef GRAIN
    pixel *= texture(grain, uv);
#endif
#ifdef CONTRAST
    vec4 under = texture(picture, uv);
    vec3 a = under.rgb, b = pixel.rgb;
    pixel.rgb = mix(2.0 * a * b, pixel.a - 2.0 * (1.0 - a) * (pixel.a - b), step(0.5, a));
#endif
}
#endif
#endif
