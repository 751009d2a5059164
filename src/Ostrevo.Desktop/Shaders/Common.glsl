// The same for a whole pass.
uniform mat4 uViewProjection;
uniform vec4 uEye;                    // w: game time
uniform vec4 uToSun;
uniform vec4 uSunLight;
uniform vec4 uSkyLight;
uniform vec4 uGroundLight;
uniform vec4 uZenith;
uniform vec4 uLowSky;                 // w: 1 / the camera's reach
uniform vec4 uHaze;                   // w: 1 / the distance at which it hides half
uniform vec4 uCloudLight;
uniform vec4 uCloudShade;             // w: 1 outdoors
uniform mat4 uNearMap;                // from the world into a shadow map, -1 to 1 each way
uniform mat4 uFarMap;
uniform vec4 uShadowTexel;            // z, w: the lift out of one's own shadow, near and far
uniform vec4 uFarScale;               // from the near map's place to the far one's: times this,
uniform vec4 uFarShift;               // plus this
uniform vec4 uLampPlaces[MostLamps];  // from the eye; w: 1 / range squared
uniform vec4 uLampColours[MostLamps];

// One surface's own.
uniform mat4 uModel;
uniform vec4 uColour;
uniform vec4 uEmission;
uniform vec4 uPaneGlow;               // w: 1 if the surface has panes
uniform vec4 uTiling;                 // scale, offset
uniform vec4 uFinish;                 // gloss, wave height, scan lines, cel levels
uniform vec4 uBlend;                  // 1 if additive, 1 if two-sided
uniform vec4 uHighlight;              // w: size
uniform vec4 uRim;                    // w: power
uniform vec4 uSwell;                  // metres, metres per metre of distance

#if defined(Glossy) || defined(Lamps) || defined(Cel)
#define NeedsNormal
#endif

// Without a graphics card, reading a uniform costs a pixel more than several sums do. So the vertex shader works out
// whatever it can, and hands on the results.
#ifdef Vertex
#define Handed out
#else
#define Handed in
#endif
#if !defined(Sky) && !defined(DepthOnly)
Handed vec4 vShaded;   // the colour in the shade, and the opacity
Handed float vDepth;   // from the eye, in metres along its view
#if defined(Textured) || defined(Water)
Handed vec2 vUv;
#endif
#ifdef Lit
Handed vec3 vSunlit;   // what the sun adds
#endif
#ifdef Shadowed
Handed vec4 vNear;     // w: what the far map's greater lift adds to its depth
#endif
#ifdef NeedsNormal
Handed vec3 vNormal;
Handed vec3 vFromEye;
#endif
#ifdef Lamps
Handed vec3 vPaint;    // the colour before any light
#endif
#endif
