in vec2 picturePlace;
in vec4 tint;
out vec4 result;

uniform sampler2D picture;

void main() {
    result = texture(picture, picturePlace) * tint;
}
