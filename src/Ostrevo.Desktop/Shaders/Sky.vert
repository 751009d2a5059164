layout(location = 0) in vec3 aPosition;
layout(location = 2) in vec2 aUv;

#ifdef Textured
out vec2 vUv;
out vec2 vGlow;   // how much the sun lights it up; how clear of the haze it is
#else
out vec3 vColour;
#endif

// The sky's colour at a height from 0, the horizon, to 1.
vec3 skyAt(float height)
{
    float low = clamp(height * 5.5, 0.0, 1.0);
    vec3 colour = mix(uHaze.rgb, uLowSky.rgb, low * (2.0 - low));
    return mix(colour, uZenith.rgb, smoothstep(0.06, 0.62, height));
}

void main()
{
    vec3 direction = normalize(mat3(uModel) * aPosition);
    float glow = 0.55 / (1.0 + (1.0 - dot(direction, uToSun.xyz)) * 16.0);
    float aboveHaze = clamp(direction.y * 9.0, 0.0, 1.0) * uCloudShade.w;
#ifdef Textured
    vUv = aUv;
    vGlow = vec2(glow, aboveHaze);
#else
    vColour = mix(skyAt(direction.y), uCloudLight.rgb, glow * aboveHaze);
#endif
    // Just inside the far plane: the sky fills only what nothing else has covered.
    vec4 place = uViewProjection * vec4(mat3(uModel) * aPosition, 0.0);
    gl_Position = vec4(place.xy, place.w * 0.9999998, place.w);
}
