layout(location = 0) in vec3 position;
layout(location = 1) in vec4 localAndUv;
layout(location = 2) in vec4 boxIn;
layout(location = 3) in float thicknessIn;
layout(location = 4) in vec4 colorIn;

uniform mat4 toClip;

out vec2 onCanvas;
out vec2 local;
out vec2 uv;
out vec4 color;
flat out vec4 box;
flat out float thickness;

void main()
{
    onCanvas = position.xy;
    local = localAndUv.xy;
    uv = localAndUv.zw;
    color = colorIn;
    box = boxIn;
    thickness = thicknessIn;
    gl_Position = toClip * vec4(position, 1);
}
