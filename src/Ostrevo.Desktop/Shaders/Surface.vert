layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColour;

#ifdef Skinned
layout(location = 4) in vec4 aBones;
uniform vec4 uBones[MostBones * 3];
#endif

void main()
{
#ifdef Skinned
    int first = int(aBones.x) * 3;
    int second = int(aBones.y) * 3;
    float share = aBones.z / 255.0;
    mat3x4 model = mat3x4(
        mix(uBones[first], uBones[second], share),
        mix(uBones[first + 1], uBones[second + 1], share),
        mix(uBones[first + 2], uBones[second + 2], share));
    vec3 place = vec4(aPosition, 1.0) * model;
    vec3 normal = vec4(aNormal, 0.0) * model;
#else
    vec3 place = (uModel * vec4(aPosition, 1.0)).xyz;
    vec3 normal = mat3(uModel) * aNormal;
#endif
    normal *= inversesqrt(dot(normal, normal) + 1e-12);

#ifdef Swollen
    place += normal * (uSwell.x + uSwell.y * distance(place, uEye.xyz));
#endif
#ifdef Water
    place.y += uFinish.y * 0.5 * (sin(place.x * 0.11 + uEye.w * 0.9) + sin(place.z * 0.13 + uEye.w * 1.1));
#endif
    gl_Position = uViewProjection * vec4(place, 1.0);

#ifndef DepthOnly
    vec3 fromEye = place - uEye.xyz;
    vDepth = gl_Position.w;
#ifdef Swollen
    vec4 paint = uColour;
#else
    vec4 paint = aColour * uColour;
#endif
    vShaded = paint;

#ifdef Lit
    if (uBlend.y * dot(normal, fromEye) > 0.0)
        normal = -normal;
    // The root lets a low sun still light the streets.
    float sun = sqrt(max(dot(normal, uToSun.xyz) - 0.04, 0.0));
#ifdef Cel
    sun = ceil(sun * uFinish.w - 0.2) / uFinish.w;
#endif
    vSunlit = paint.rgb * uSunLight.rgb * sun;
    // The lean towards x tells two shaded walls apart.
    vShaded.rgb *= mix(uGroundLight.rgb, uSkyLight.rgb, min(0.62 + normal.y * 0.5 + normal.x * 0.2, 1.0));
#endif
#ifndef Glowing
    vShaded.rgb += uEmission.rgb;
#endif

#ifdef Shadowed
    // Both maps look along the sun's rays, so the fragment shader finds the far map's place from the near one's. The
    // lifts differ, by less than a texel across the far map, and in depth by this.
    vNear.xyz = (uNearMap * vec4(place + normal * uShadowTexel.z, 1.0)).xyz;
    vNear.w = (uFarMap * vec4(normal, 0.0)).z * (uShadowTexel.w - uShadowTexel.z);
#endif
#ifdef Water
    vUv = aUv;
#elif defined(Textured)
    vUv = aUv * uTiling.xy + uTiling.zw;
#endif
#ifdef NeedsNormal
    vNormal = normal;
    vFromEye = fromEye;
#endif
#ifdef Lamps
    vPaint = paint.rgb;
#endif
#endif
}
