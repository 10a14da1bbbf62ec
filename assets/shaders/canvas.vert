layout(location = 0) in vec2 aPixel;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;

uniform vec2 uScreen;

// A sheet's page may hold only its upper rows.
uniform vec2 uCoordinateScale;

out vec2 vUv;
flat out vec4 vColor;

void main()
{
    vUv = aUv * uCoordinateScale;
    vColor = aColor;
    gl_Position = vec4(aPixel / uScreen * 2.0 - 1.0, 0.0, 1.0);
}
