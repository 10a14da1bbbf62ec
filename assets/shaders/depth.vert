// Draws shadow casters as the sun sees them.
layout(location = 0) in vec3 aPosition;

uniform mat4 uModelToSun;

void main() {
  gl_Position = uModelToSun * vec4(aPosition, 1.0);
}
