// Copies the picture to where it is wanted, smoothing each stair-stepped edge by blending along it.

#ifndef VERTEX
uniform sampler2D uImage;

float brightness(vec2 at) { return texture(uImage, at).g; }

void main() {
    vec2 at = vScreen * 0.5 + 0.5;
    vec2 corner = pixel.xy * 0.5;
    float rising = brightness(at + corner) - brightness(at - corner);
    corner.x = -corner.x;
    float falling = brightness(at + corner) - brightness(at - corner);

    // Square to the change in brightness; short where there is little change, so that soft detail stays sharp.
    vec2 along = vec2(rising + falling, falling - rising);
    along *= pixel.xy * 0.8 / (length(along) + 0.04);
    fragment = 0.5 * (texture(uImage, at + along) + texture(uImage, at - along));
}
#endif
