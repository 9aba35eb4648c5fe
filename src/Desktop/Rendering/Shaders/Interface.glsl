// The interface: stamps from the atlas and the game's textures, premultiplied, laid over the finished picture.

between vec2 vUv;
between vec4 vColor;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

// Pixels from the bottom left to the clip space, as a matrix so that corners land where they always have.
uniform mat4 uToClip;

void main() {
    vUv = uv;
    vColor = color;
    gl_Position = uToClip * vec4(position, 1.0);
}

#else
uniform sampler2D uImage;

void main() {
#ifdef SHARP
    // A stamp laid pixel on pixel needs only the texel under each pixel: in software that costs a fraction of a
    // filtered read, and it is the one that the nearest filter would pick.
    ivec2 size = textureSize(uImage, 0);
    vec4 texel = texelFetch(uImage, min(ivec2(vUv * vec2(size)), size - 1), 0);
#else
    vec4 texel = texture(uImage, vUv);
#endif
    fragment = texel * vColor;
}
#endif
