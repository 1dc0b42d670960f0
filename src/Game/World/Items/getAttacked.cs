namespace Homeroom.Game;

/// <summary>A loose prop that flies off when the scooter or the car drives into it.</summary>
public sealed class getAttacked : Component
{
    const float ScooterImpulse = 150, CarImpulse = 200;

    protected override void OnOverlapBegin(Collider other)
    {
        float impulse = other.Object.Name switch { "Vespa" => ScooterImpulse, "Jeep" => CarImpulse, _ => 0 };
        if (impulse > 0)
            Object.Get<Body>()?.AddImpulse((Position - other.Position).Unit * impulse);
    }
}
