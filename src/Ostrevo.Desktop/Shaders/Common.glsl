// The same for a whole pass.
uniform mat4 uViewProjection;
uniform vec4 uEye;                    // w: game time
uniform vec4 uToSun;                  // w: how far surfaces are lifted out of their own shadow
uniform vec4 uSunLight;
uniform vec4 uSkyLight;
uniform vec4 uGroundLight;
uniform vec4 uZenith;
uniform vec4 uLowSky;                 // w: 1 / the camera's reach
uniform vec4 uHaze;                   // w: 1 / the distance at which it hides half
uniform vec4 uCloudLight;             // w: the clouds' rotation, in turns
uniform vec4 uCloudShade;             // w: 1 outdoors
uniform mat4 uSunSpace;               // the turn that looks along the sun's rays
uniform vec4 uFarMap[2];              // scale (w: a texel) and offset from there to a shadow map
uniform vec4 uNearMap[2];
uniform vec4 uLampPlaces[MostLamps];  // from the eye; w: 1 / range squared
uniform vec4 uLampColours[MostLamps];

// One surface's own.
uniform mat4 uModel;
uniform vec4 uColour;
uniform vec4 uEmission;
uniform vec4 uPaneGlow;               // w: 1 if the surface has panes
uniform vec4 uTiling;                 // scale, offset
uniform vec4 uFinish;                 // gloss, wave height, scan lines, cel levels
uniform vec4 uBlend;                  // 1 if opaque, 1 if additive, 1 if two-sided
uniform vec4 uHighlight;              // w: size
uniform vec4 uRim;                    // w: power
uniform vec4 uSwell;                  // metres, metres per metre of distance

#if defined(Glossy) || defined(Lamps) || defined(Cel)
#define NeedsNormal
#endif

// The sky's colour at a height from 0, the horizon, to 1.
vec3 skyAt(float height)
{
    float low = clamp(height * 5.5, 0.0, 1.0);
    vec3 colour = mix(uHaze.rgb, uLowSky.rgb, low * (2.0 - low));
    return mix(colour, uZenith.rgb, smoothstep(0.06, 0.62, height));
}
