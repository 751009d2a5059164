#ifdef DepthOnly
void main() {}
#else

uniform sampler2D uTexture;
uniform sampler2DShadow uShadows;

out vec4 oColour;

float sunReaching()
{
#ifdef Shadowed
    // The far map fills the left two thirds of the texture; the near one, half as large, lies at the bottom right.
    vec3 far = vNear.xyz * uFarScale.xyz + uFarShift.xyz + vec3(0.0, 0.0, vNear.w);
    bool isNear = max(max(abs(vNear.x), abs(vNear.y)), vNear.z) < 0.99;
    vec3 at = isNear
        ? vNear.xyz * vec3(1.0 / 6.0, 0.25, 0.5) + vec3(5.0 / 6.0, 0.25, 0.5)
        : (far + 1.0) * vec3(1.0 / 3.0, 0.5, 0.5);
#ifdef SoftShadows
    vec3 aside = vec3(vec2(0.35, 0.8) * uShadowTexel.xy, 0.0);
    vec3 across = vec3(vec2(0.8, -0.35) * uShadowTexel.xy, 0.0);
    float light = 0.25 * (texture(uShadows, at + aside) + texture(uShadows, at - aside)
        + texture(uShadows, at + across) + texture(uShadows, at - across));
#else
    float light = texture(uShadows, at);
#endif
    // Shadows fade out towards the far map's border.
    return clamp(max(abs(far.x), abs(far.y)) * 9.0 - 7.9, light, 1.0);
#else
    return 1.0;
#endif
}

#ifdef Lamps
vec3 lampLight(vec3 normal)
{
    vec3 light = vec3(0.0);
    for (int i = 0; i < MostLamps; i++)
    {
        vec3 toLamp = uLampPlaces[i].xyz - vFromEye;
        float squared = dot(toLamp, toLamp) + 1e-4;
        float reach = max(1.0 - squared * uLampPlaces[i].w, 0.0);
        light += uLampColours[i].rgb * reach * reach * max(dot(normal, toLamp) * inversesqrt(squared) * 0.8 + 0.2, 0.0);
    }
    return light;
}
#endif

#ifdef Water
// Ripples the normal and returns how much foam there is. The texture holds two slopes and a height.
float stir(inout vec3 normal, float away)
{
    vec2 place = vFromEye.xz + uEye.xz;
    vec3 ripple = texture(uTexture, place * 0.021 + uEye.w * vec2(0.012, 0.007)).rgb
        + texture(uTexture, place.yx * 0.047 - uEye.w * vec2(0.013, 0.021)).grb - 1.0;
    normal = normalize(vec3(ripple.x, 1.6 + away * 0.004, ripple.y));
    float shore = vUv.x + ripple.z * 0.22;
    float breaker = smoothstep(0.72, 0.86, sin(shore * 15.0 - uEye.w * 1.5)) * smoothstep(0.2, 0.8, vUv.x);
    return max(breaker * 0.8, smoothstep(0.84, 0.9, shore + 0.05 * sin(uEye.w * 1.5)));
}
#endif

void main()
{
    vec4 surface = vShaded;
#ifdef Lit
    float reaching = sunReaching();
    surface.rgb += vSunlit * reaching;
#endif
#ifdef NeedsNormal
    float away = length(vFromEye);
    vec3 view = vFromEye / away;
    vec3 normal = normalize(vNormal);
    float gloss = uFinish.x;
#endif
#ifdef Lamps
    surface.rgb += vPaint * lampLight(normal);
#endif
#ifdef Textured
    surface *= texture(uTexture, vUv);
#endif
#ifdef Cutout
    if (surface.a < 0.5)
        discard;
#endif
    vec3 colour = surface.rgb;
#ifdef Scanned
    colour *= 0.86 + 0.14 * sin(vUv.y * uFinish.z * 6.2832 + uEye.w * 6.0);
#endif
#ifdef Water
    float foam = stir(normal, away);
    colour = mix(colour * (1.0 + normal.x * 0.45), 0.88 * (uSkyLight.rgb + uSunLight.rgb), foam);
    surface.a = max(surface.a, foam);
    gloss = 0.62 * (1.0 - foam);
#endif

#ifdef NeedsNormal
    float grazing = clamp(1.0 + dot(normal, view), 0.0, 1.0);
    vec3 mirrored = reflect(view, normal);
    float towardsSun = clamp(dot(mirrored, uToSun.xyz), 0.0, 1.0);
#endif
#ifdef Glossy
    float pane = (1.0 - surface.a) * uPaneGlow.w;
    gloss = max(gloss, pane);
    vec3 scenery = uLowSky.rgb * clamp(mirrored.y * 2.5 + 0.9, 0.5, 1.0);
    float mirror = gloss * (0.24 * gloss + 0.55 * grazing * grazing * grazing);
    float glint = towardsSun / (90.0 - 89.0 * towardsSun);
    colour = mix(colour, scenery, mirror) + uSunLight.rgb * (glint * glint * gloss * 2.0 * reaching);
    colour += uPaneGlow.rgb * pane;
#endif
#ifdef Cel
    colour += uHighlight.rgb * step(1.0 - uHighlight.w * 0.25, towardsSun) * reaching * 0.6;
    colour += uRim.rgb * pow(grazing + 1e-4, uRim.w) * 0.6;
#endif
#ifdef Glowing
    colour += uEmission.rgb;
#endif

    // Haze also closes in before the camera's reach ends, so that nothing is seen to be cut off.
    float depth = vDepth * uHaze.w;
    depth *= depth;
    float haze = clamp(vDepth * uLowSky.w * 4.0 - 3.0, depth / (1.0 + depth), 1.0);
#ifdef Blended
    float covers = 1.0 - uBlend.x;
    oColour = vec4(mix(colour, uHaze.rgb * covers, haze), covers) * surface.a;
#else
    oColour = vec4(mix(colour, uHaze.rgb, haze), 1.0);
#endif
}
#endif
