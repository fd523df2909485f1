// Pictures and tints are premultiplied, so covering and additive quads share one batch.
in vec2 texturePoint;
in vec4 tint;
uniform sampler2D picture;
out vec4 result;

void main() {
    result = texture(picture, texturePoint) * tint;
}
