#ifdef DepthOnly
void main() {}
#else

in vec4 vColour;
in vec4 vPlace;
#if defined(Textured) || defined(Water)
in vec2 vUv;
#endif
#ifdef NeedsNormal
in vec3 vNormal;
#elif defined(Lit)
in float vUpward;
#endif

uniform sampler2D uTexture;
uniform sampler2DShadow uFarShadows;
uniform sampler2DShadow uNearShadows;

out vec4 oColour;

float unshadowed(sampler2DShadow map, vec4 scale, vec4 offset, vec3 inSunSpace)
{
    vec3 at = inSunSpace * scale.xyz + offset.xyz;
#ifdef SoftShadows
    vec3 aside = vec3(0.35, 0.8, 0.0) * scale.w;
    vec3 across = vec3(aside.y, -aside.x, 0.0);
    float light = 0.25 * (texture(map, at + aside) + texture(map, at - aside)
        + texture(map, at + across) + texture(map, at - across));
#else
    float light = texture(map, at);
#endif
    // Shadows fade out towards the map's border.
    vec2 fromMiddle = abs(at.xy - 0.5);
    return max(light, clamp((max(fromMiddle.x, fromMiddle.y) - 0.44) * 18.0, 0.0, 1.0));
}

float sunReaching()
{
    float light = 1.0;
    vec3 inSunSpace = mat3(uSunSpace) * vPlace.xyz;
#ifdef FarShadows
    light = unshadowed(uFarShadows, uFarMap[0], uFarMap[1], inSunSpace);
#endif
#ifdef NearShadows
    light = min(light, unshadowed(uNearShadows, uNearMap[0], uNearMap[1], inSunSpace));
#endif
    return light;
}

vec3 lampLight(vec3 normal)
{
    vec3 light = vec3(0.0);
    for (int i = 0; i < MostLamps; i++)
    {
        vec3 toLamp = uLampPlaces[i].xyz - vPlace.xyz;
        float squared = dot(toLamp, toLamp) + 1e-4;
        float reach = max(1.0 - squared * uLampPlaces[i].w, 0.0);
        light += uLampColours[i].rgb * reach * reach * max(dot(normal, toLamp) * inversesqrt(squared) * 0.8 + 0.2, 0.0);
    }
    return light;
}

#ifdef Water
// Ripples the normal and returns how much foam there is. The texture holds two slopes and a height.
float stir(inout vec3 normal, float away)
{
    vec2 place = vPlace.xz + uEye.xz;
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
    vec4 surface = vColour;
#ifdef Textured
    surface *= texture(uTexture, vUv);
#endif
#ifdef Cutout
    if (surface.a < 0.5)
        discard;
#endif
#ifdef Scanned
    surface.rgb *= 0.86 + 0.14 * sin(vUv.y * uFinish.z * 6.2832 + uEye.w * 6.0);
#endif

    float away = length(vPlace.xyz);
    vec3 colour = surface.rgb;
    float opacity = max(surface.a, uBlend.x);

#ifdef Lit
    float reaching = sunReaching();
    float sun = vPlace.w * reaching;
#ifdef NeedsNormal
    vec3 normal = normalize(vNormal);
    vec3 view = vPlace.xyz / away;
    float gloss = uFinish.x;
#ifdef Water
    float foam = stir(normal, away);
    colour = mix(colour * (1.0 + normal.x * 0.45), vec3(0.98, 0.99, 0.97), foam);
    opacity = max(opacity, foam);
    gloss = 0.62 * (1.0 - foam);
#endif
    float upward = normal.y * 0.5 + normal.x * 0.14;
    float grazing = clamp(1.0 + dot(normal, view), 0.0, 1.0);
    vec3 mirrored = reflect(view, normal);
    float towardsSun = max(dot(mirrored, uToSun.xyz), 0.0);
#else
    float upward = vUpward;
#endif
#ifdef Cel
    sun = ceil(sun * uFinish.w - 0.2) / uFinish.w;
#endif

    vec3 light = mix(uGroundLight.rgb, uSkyLight.rgb, min(0.62 + upward, 1.0)) + uSunLight.rgb * sun;
#ifdef Lamps
    light += lampLight(normal);
#endif
    colour *= light;

#ifdef Glossy
    float pane = (1.0 - surface.a) * uPaneGlow.w;
    gloss = max(gloss, pane);
    vec3 scenery = mix(uGroundLight.rgb * 0.8, skyAt(mirrored.y), clamp(mirrored.y * 5.0 + 1.0, 0.0, 1.0));
    float mirror = gloss * (0.26 * gloss + 0.55 * grazing * grazing * grazing);
    float glint = towardsSun / (90.0 - 89.0 * towardsSun);
    colour = mix(colour, scenery, mirror) + uSunLight.rgb * (glint * glint * gloss * 2.0 * reaching);
    colour += uPaneGlow.rgb * pane;
#endif
#ifdef Cel
    colour += uHighlight.rgb * step(1.0 - uHighlight.w * 0.25, towardsSun) * reaching * 0.6;
    colour += uRim.rgb * pow(grazing + 1e-4, uRim.w) * 0.6;
#endif
#endif

    colour += uEmission.rgb;

    // Haze also closes in before the camera's reach ends, so that nothing is seen to be cut off.
    float depth = away * uHaze.w;
    float haze = max(depth * depth / (1.0 + depth * depth), smoothstep(0.75, 1.0, away * uLowSky.w));
    colour = mix(colour, uHaze.rgb * (1.0 - uBlend.y), haze);
    oColour = vec4(colour * opacity, opacity * (1.0 - uBlend.y));
}
#endif
