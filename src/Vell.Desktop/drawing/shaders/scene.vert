layout(location = 0) in vec3 position;
layout(location = 1) in vec4 litColor;
layout(location = 2) in vec2 pictureUv;
layout(location = 3) in vec2 glowAndShade;

uniform mat4 worldToClip;

out vec4 color;
out vec2 uv;
out vec2 look;

void main()
{
    color = litColor;
    uv = pictureUv;
    look = glowAndShade;
    gl_Position = worldToClip * vec4(position, 1.0);
    // The engine's depth runs from 0 to 1, OpenGL's from -1.
    gl_Position.z = 2.0 * gl_Position.z - gl_Position.w;
}
