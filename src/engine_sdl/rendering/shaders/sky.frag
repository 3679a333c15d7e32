in vec2 place;
out vec4 result;

uniform vec4 top;
uniform vec4 bottom;

void main() {
    result = mix(bottom, top, place.y);
}
