// Copies the picture to where it is wanted, smoothing each stair-stepped edge by blending along it.

#ifndef VERTEX
uniform sampler2D uImage;

float brightness(vec2 at) { return textureLod(uImage, at, 0.0).g; }

void main() {
    vec2 at = vScreen * 0.5 + 0.5;
    vec2 corner = pixel.xy * 0.5;
    float rising = brightness(at + corner) - brightness(at - corner);
    corner.x = -corner.x;
    float falling = brightness(at + corner) - brightness(at - corner);
    vec2 along = vec2(rising + falling, falling - rising);

    // Short where the brightness hardly changes, so that soft detail stays sharp.
    along *= pixel.xy * 0.8 / (length(along) + 0.06);
    fragment = 0.5 * (textureLod(uImage, at + along, 0.0) + textureLod(uImage, at - along, 0.0));
}
#endif
