#version 330

// The interface without its hues, for what is locked or out of use.

in vec2 fragTexCoord;
in vec4 fragColor;
uniform sampler2D texture0;
out vec4 finalColor;

void main()
{
    vec4 color = texture(texture0, fragTexCoord) * fragColor;
    finalColor = vec4(vec3(dot(color.rgb, vec3(0.299, 0.587, 0.114))), color.a);
}
