layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColour;

#ifdef Skinned
layout(location = 4) in vec4 aBones;
uniform vec4 uBones[MostBones * 3];
#endif

#ifndef DepthOnly
out vec4 vColour;
out vec4 vPlace;   // from the eye; w: how squarely the sun strikes
#if defined(Textured) || defined(Water)
out vec2 vUv;
#endif
#ifdef NeedsNormal
out vec3 vNormal;
#elif defined(Lit)
out float vUpward;
#endif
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
#ifdef Swollen
    vColour = uColour;
#else
    vColour = aColour * uColour;
#endif
#ifdef Lit
    if (uBlend.z * dot(normal, fromEye) > 0.0)
        normal = -normal;
    // The root lets a low sun still light the streets.
    vPlace = vec4(fromEye + normal * uToSun.w, sqrt(max(dot(normal, uToSun.xyz) - 0.04, 0.0)));
#else
    vPlace = vec4(fromEye, 0.0);
#endif
#ifdef Water
    vUv = aUv;
#elif defined(Textured)
    vUv = aUv * uTiling.xy + uTiling.zw;
#endif
#ifdef NeedsNormal
    vNormal = normal;
#elif defined(Lit)
    vUpward = normal.y * 0.5 + normal.x * 0.14;
#endif
#endif
}
