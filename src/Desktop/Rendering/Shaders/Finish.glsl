// Copies the picture to where it is wanted, smoothing each stair-stepped edge by blending along it.

#ifndef VERTEX
uniform sampler2D uImage;

// Every pixel needs the same nine, and in software a whole-pixel read costs a fraction of a filtered one.
// Nor would an early out over flat parts pay there: the rasteriser runs both sides of a branch.
vec4 pixelAt(int x, int y) { return texelFetch(uImage, ivec2(x, y), 0); }

void main() {
    ivec2 here = ivec2(gl_FragCoord.xy);
    // The picture's edge repeats outward, as a filtered read clamped to it would.
    ivec2 low = max(here - 1, 0);
    ivec2 high = min(here + 1, textureSize(uImage, 0) - 1);
    vec4 middle = pixelAt(here.x, here.y);
    vec4 east = pixelAt(high.x, here.y), west = pixelAt(low.x, here.y);
    vec4 north = pixelAt(here.x, high.y), south = pixelAt(here.x, low.y);
    vec4 northEast = pixelAt(high.x, high.y), northWest = pixelAt(low.x, high.y);
    vec4 southEast = pixelAt(high.x, low.y), southWest = pixelAt(low.x, low.y);

    // The brightness at a corner of this pixel is the mean of the four pixels that meet there; this one's share
    // cancels between opposite corners.
    float rising = (northEast.g + north.g + east.g) - (southWest.g + south.g + west.g);
    float falling = (northWest.g + north.g + west.g) - (southEast.g + south.g + east.g);
    vec2 along = vec2(rising + falling, falling - rising) * 0.25;

    // Short where the brightness hardly changes, so that soft detail stays sharp; under a pixel long.
    along *= 0.8 / (length(along) + 0.06);

    // The mean of two filtered reads, one either way along the edge: the neighbours on either side pair up.
    vec2 reach = abs(along);
    vec4 corners = along.x * along.y >= 0.0 ? northEast + southWest : northWest + southEast;
    fragment = (1.0 - reach.x) * (1.0 - reach.y) * middle
        + 0.5 * (reach.x * (1.0 - reach.y) * (east + west) + (1.0 - reach.x) * reach.y * (north + south)
            + reach.x * reach.y * corners);
}
#endif
