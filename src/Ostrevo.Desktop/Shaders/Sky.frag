in vec3 vDirection;
in vec2 vUv;

uniform sampler2D uTexture;

out vec4 oColour;

void main()
{
    vec3 direction = normalize(vDirection);
    vec3 colour = skyAt(direction.y);

    float fromSun = 1.0 - dot(direction, uToSun.xyz);
    float glow = 0.5 / (1.0 + fromSun * 14.0) + 0.7 / (1.0 + fromSun * 400.0);
    float disc = smoothstep(0.00085, 0.0006, fromSun);
    float aboveHaze = clamp(direction.y * 9.0, 0.0, 1.0) * uCloudShade.w;
    colour = mix(colour, uCloudLight.rgb, min(glow, 1.0) * aboveHaze) + disc * aboveHaze * 0.4;

    // Red is how lit a cloud is, alpha how thick.
    vec4 cloud = textureLod(uTexture, vec2(vUv.x, clamp(vUv.y, 0.01, 0.99)), 0.0);
    colour = mix(colour, mix(uCloudShade.rgb, uCloudLight.rgb, min(cloud.r + glow * 0.6, 1.0)), cloud.a * aboveHaze);
    oColour = vec4(colour, 1.0);
}
