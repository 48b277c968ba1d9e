// Soft discs: particles, glows and shadows. A hardness of 0 is a halo, with a bright heart and a long faint skirt.
VARYING vec4 paint;
VARYING vec3 cornerAndHardness;

#ifdef VERTEX
uniform mat4 viewProjection;
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inCornerAndHardness;
layout(location = 2) in vec4 inColor;

void main() {
    gl_Position = viewProjection * vec4(inPosition, 1.0);
    cornerAndHardness = inCornerAndHardness;
    paint = inColor;
}
#else
void main() {
    float squared = dot(cornerAndHardness.xy, cornerAndHardness.xy), hardness = cornerAndHardness.z;
    float cover = clamp((1.0 - squared) * max(hardness, 1.0), 0.0, 1.0);
    pixel = paint * (cover * cover / (hardness > 0.0 ? 1.0 : 1.0 + 14.0 * squared));
}
#endif
