// Puts what the second drawing thread drew into the scene: its colour and its ink widths, at its own depth, where it
// drew anything.

#ifndef VERTEX
uniform sampler2D uImage;
uniform sampler2D uDepth;
uniform sampler2D uInk;

layout(location = 2) out float inkWidth;

void main() {
    ivec2 place = ivec2(gl_FragCoord.xy);
    float depth = texelFetch(uDepth, place, 0).r;
    if (depth >= 1.0)
        discard;
    gl_FragDepth = depth;
    fragment = texelFetch(uImage, place, 0);
    inkWidth = texelFetch(uInk, place, 0).r;
}
#endif
