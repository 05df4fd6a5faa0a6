layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec2 inFromCentre;
layout(location = 2) in vec4 inColor;

uniform mat4 toClip;

out vec2 fromCentre;
flat out vec4 color;

void main() {
    fromCentre = inFromCentre;
    color = inColor;
    gl_Position = toClip * vec4(inPosition, 1.0);
}
