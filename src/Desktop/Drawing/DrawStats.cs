namespace Homeroom.Desktop;

/// <summary>What the 3D view of one picture sent to the graphics card, all cameras and the shadow map together.</summary>
/// <param name="Shaders">How many times a call needed another shader than the call before it.</param>
/// <param name="Uniforms">How many uniforms the calls sent to their shaders, each array as one.</param>
public readonly record struct DrawStats(int Calls, int Triangles, int Shaders = 0, int Uniforms = 0);
