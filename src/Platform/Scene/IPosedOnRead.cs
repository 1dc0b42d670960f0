namespace Homeroom.Platform;

/// <summary>Gives an object its world rotation when its pose is asked for (<see cref="SceneObject.PoseOnRead"/>).</summary>
interface IPosedOnRead
{
    /// <summary>The world rotation that the object is to take.</summary>
    Quaternion WaitingRotation { get; }

    /// <summary>Hears where the object then is.</summary>
    void Posed(Vector3 position, Quaternion rotation);
}
