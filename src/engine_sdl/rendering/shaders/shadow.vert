layout(location = 0) in vec3 position;

uniform mat4 meshToShadow;

void main() {
    gl_Position = meshToShadow * vec4(position, 1.0);
}
