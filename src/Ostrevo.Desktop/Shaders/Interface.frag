#version 330

uniform sampler2D uTexture;

noperspective in vec2 vUv;
noperspective in vec4 vColour;

out vec4 oColour;

void main()
{
    oColour = vColour * texture(uTexture, vUv);
}
