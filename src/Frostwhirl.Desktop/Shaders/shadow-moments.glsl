// The shadow map holds the blurred mean and mean square of this warped depth.
float warpDepth(float depth)
{
    return exp(24.0 * (depth - 1.0));
}
