// The widgets' quads, in pixels from the top left. Option: TEXTURED.
VARYING vec4 paint;
VARYING vec2 uv;

#ifdef VERTEX
uniform vec4 scene[1];
layout(location = 0) in vec4 inPositionAndUv;
layout(location = 1) in vec4 inColor;

void main() {
    gl_Position = vec4((inPositionAndUv.xy / scene[0].xy * 2.0 - 1.0) * vec2(1.0, -1.0), 0.0, 1.0);
    uv = inPositionAndUv.zw;
    paint = vec4(inColor.rgb * inColor.a, inColor.a);
}
#else
uniform sampler2D picture;

void main() {
#ifdef TEXTURED
    pixel = paint * texture(picture, uv, -0.4);
#else
    pixel = paint;
#endif
}
#endif
