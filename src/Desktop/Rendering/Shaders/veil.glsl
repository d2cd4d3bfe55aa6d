// How much is left of a surface that is close to the lens, or between it and the camera's subject.
float unveiled(vec3 toEye) {
#ifdef JOINTS
    return vColor.a;
#else
    float range = length(subject.xyz);
    float along = dot(toEye, subject.xyz) / range;
    float aside = length(toEye - subject.xyz * (along / range));
    float between = saturate((1.5 - aside) * 2.5) * saturate((range - along - 0.8) * 1.6);
    float close = saturate((3.4 - length(toEye)) * 0.9);
    float aboveFloor = saturate((subject.w - toEye.y) * 4.0);
    // A trace of what is between stays, since the runner may yet run into it.
    return 1.0 - max(between * 0.75, close) * aboveFloor;
#endif
}

// From 0.03 (Sightline.Vanished) to 1, spread evenly over every block of four by four pixels.
float dither() {
    vec2 fine = floor(gl_FragCoord.xy);
    vec2 coarse = floor(fine * 0.5);
    return fract(fine.x * 0.5 + fract(fine.y * 0.5) * 1.5) + fract(coarse.x * 0.5 + fract(coarse.y * 0.5) * 1.5) * 0.25 + 0.03;
}
