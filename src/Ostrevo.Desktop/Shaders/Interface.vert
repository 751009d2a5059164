#version 330

layout(location = 0) in vec2 aPixel;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColour;

// xy: the window's size in pixels; z: the depth to test against the world.
uniform vec3 uScreen;

noperspective out vec2 vUv;
noperspective out vec4 vColour;

void main()
{
    vUv = aUv;
    vColour = aColour;
    gl_Position = vec4((aPixel / uScreen.xy - 0.5) * vec2(2.0, -2.0), uScreen.z, 1.0);
}
