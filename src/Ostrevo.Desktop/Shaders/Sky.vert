layout(location = 0) in vec3 aPosition;
layout(location = 2) in vec2 aUv;

out vec3 vDirection;
out vec2 vUv;

void main()
{
    vDirection = aPosition;
    vUv = aUv + vec2(uCloudLight.w, 0.0);
    // Just inside the far plane: the sky fills only what nothing else has covered.
    vec4 place = uViewProjection * vec4(aPosition, 0.0);
    gl_Position = vec4(place.xy, place.w * 0.9999998, place.w);
}
