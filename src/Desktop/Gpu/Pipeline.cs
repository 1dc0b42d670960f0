namespace Homeroom.Desktop;

/// <summary>
/// Linux's software renderer places all triangles on our thread, and only then lets its own threads fill them. Handing them over in
/// portions has both go on at once, and keeps fewer of them waiting in memory.
/// </summary>
sealed unsafe class Pipeline
{
    const int TrianglesInAPortion = 25_000;

    readonly delegate* unmanaged<void> flush = (delegate* unmanaged<void>)SystemLibrary.Export("libGL.so.1", "glFlush");
    int waiting;

    /// <summary>Call after drawing so many.</summary>
    public void Count(int triangles)
    {
        waiting += triangles;
        if (waiting < TrianglesInAPortion || flush == null)
            return;
        waiting = 0;
        flush();
    }
}
