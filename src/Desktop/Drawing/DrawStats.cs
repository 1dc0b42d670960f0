namespace Homeroom.Desktop;

/// <summary>What the 3D view of one picture sent to the graphics card, all cameras and the shadow map together.</summary>
public readonly record struct DrawStats(int Calls, int Triangles);
