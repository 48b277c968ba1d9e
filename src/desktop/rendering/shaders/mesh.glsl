// Meshes. Options: BAKED (colours hold the light), SKINNED, INSTANCED, PER_PIXEL, TEXTURED, OUTLINE.
uniform mat4 viewProjection;
uniform vec4 scene[6];
#define EYE scene[0].xyz
#define SKY scene[1].rgb
#define GROUND scene[2].rgb
#define FILL scene[3].rgb
#define RIM scene[4].rgb
#define FOG scene[5]

// The layout of DrawData.
#if defined(INSTANCED) && defined(VERTEX)
layout(location = 5) in vec4 item[8];
#else
uniform vec4 item[8];
#endif
#define TINT item[3]
#define TOWARDS item[4].xyz
#define KEY item[5].rgb
#define EVEN item[6].rgb
#define GLOSS item[4].w
#define METAL item[5].w
#define UNLIT item[6].w
#define STICKER item[7].x
#define COVERS item[7].y
#define OUTLINE_SIZE item[7].zw

VARYING vec4 paint;
#ifdef TEXTURED
VARYING vec2 uv;
#endif
#ifdef PER_PIXEL
VARYING vec4 normalAndGloss;
VARYING vec4 toEyeAndGlow;
#endif

vec3 shade(vec3 color, vec3 normal, vec3 toEye, float gloss, float glow) {
    float facing = clamp(dot(normal, toEye), 0.0, 1.0);
    float key = max(0.0, (dot(normal, TOWARDS) + 0.35) / 1.35);
    vec3 light = mix(GROUND, SKY, normal.y * 0.5 + 0.5) + EVEN + KEY * key + FILL * facing;

    float edge = 1.0 - facing;
    edge *= edge * edge * (0.55 + 0.45 * normal.y);
    float shine = max(0.0, dot(normal, normalize(TOWARDS + toEye * 1.2)));
    shine /= shine + (1.0 - shine) * mix(24.0, 160.0, gloss);
    shine *= shine * (0.07 + gloss);

    vec3 own = color * color;
    vec3 amount = own * light + RIM * edge * (0.35 + own) + (KEY + FILL) * shine * mix(vec3(1.0), own * 2.0, METAL);
    return mix(sqrt(amount * inversesqrt(1.0 + amount * amount * 0.6)), color, glow);
}

vec3 fogged(vec3 color, float distance) {
    float fog = distance * FOG.a;
    return mix(color, FOG.rgb, fog / (1.0 + fog));
}

#ifdef VERTEX
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec2 inUv;
layout(location = 3) in vec4 inColor;
layout(location = 4) in vec3 inGlossGlowBone;
#ifdef SKINNED
uniform vec4 bones[MAX_PARTS * 3];
#endif

void main() {
#ifdef SKINNED
    int bone = int(inGlossGlowBone.z * 255.0 + 0.5) * 3;
    mat3x4 placement = mat3x4(bones[bone], bones[bone + 1], bones[bone + 2]);
#else
    mat3x4 placement = mat3x4(item[0], item[1], item[2]);
#endif
    vec3 position = vec4(inPosition, 1.0) * placement;
    gl_Position = viewProjection * vec4(position, 1.0);
#ifdef TEXTURED
    uv = inUv;
#endif

#ifdef BAKED
    paint = vec4(fogged(inColor.rgb, distance(EYE, position)), inColor.a);
#else
    vec3 normal = normalize(vec4(inNormal, 0.0) * placement);
    vec3 toEye = EYE - position;
    float gloss = max(inGlossGlowBone.x, GLOSS), glow = max(inGlossGlowBone.y, UNLIT);
    paint = inColor * TINT;
#if defined(OUTLINE)
    vec4 outward = viewProjection * vec4(normal, 0.0);
    vec2 onScreen = (outward.xy - gl_Position.xy * outward.w / gl_Position.w) / OUTLINE_SIZE;
    gl_Position.xy += onScreen / max(length(onScreen), 1e-4) * OUTLINE_SIZE * gl_Position.w;
    paint = TINT;
#elif defined(PER_PIXEL)
    normalAndGloss = vec4(normal, gloss);
    toEyeAndGlow = vec4(toEye, glow);
#elif defined(TEXTURED)
    // Lit as a middling colour, which the texture then stands in for: white would be lost in the curve's shoulder.
    paint.rgb = fogged(shade(paint.rgb * 0.7, normal, normalize(toEye), gloss, glow), length(toEye)) / 0.7;
#else
    paint.rgb = fogged(shade(paint.rgb, normal, normalize(toEye), gloss, glow), length(toEye));
#endif
#endif
#ifndef PER_PIXEL
    paint = vec4(paint.rgb, COVERS) * paint.a;
#endif
}
#else
uniform sampler2D picture;

void main() {
#ifdef PER_PIXEL
    pixel = paint;
#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
    pixel = mix(paint * vec4(texel.rgb / max(texel.a, 0.004), texel.a), vec4(paint.rgb * (1.0 - texel.a) + texel.rgb, paint.a), STICKER);
#endif
    float away = length(toEyeAndGlow.xyz);
    vec3 lit = shade(pixel.rgb, normalize(normalAndGloss.xyz), toEyeAndGlow.xyz / away, normalAndGloss.w, toEyeAndGlow.w);
    pixel = vec4(fogged(lit, away), COVERS) * pixel.a;
#elif defined(TEXTURED)
    pixel = paint * texture(picture, uv);
#else
    pixel = paint;
#endif
}
#endif
