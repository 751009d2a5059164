out vec4 oColour;

#ifdef Textured
in vec2 vUv;
in vec2 vGlow;

uniform sampler2D uTexture;

// Red is how lit a cloud is, green how far it outshines even that, alpha how thick it is.
void main()
{
    vec4 cloud = textureLod(uTexture, vUv, 0.0);
    vec3 colour = mix(uCloudShade.rgb, uCloudLight.rgb, min(cloud.r + vGlow.x * 0.7, 1.0)) + cloud.g * 0.4;
    oColour = vec4(colour, 1.0) * cloud.a * vGlow.y;
}
#else
in vec3 vColour;

void main()
{
    oColour = vec4(vColour, 1.0);
}
#endif
