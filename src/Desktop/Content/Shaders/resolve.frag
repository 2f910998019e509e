// Each pixel of the smooth surface is the mean of its samples.
uniform sampler2DMS surface;
out vec4 pixel;

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    vec4 sum = vec4(0.0);
    for (int i = 0; i < SAMPLES; i++) sum += texelFetch(surface, at, i);
    pixel = sum / float(SAMPLES);
}
