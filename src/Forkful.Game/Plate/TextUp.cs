using Forkful.Engine;

namespace Forkful.Game.Plate;

/// <summary>Floats its label upwards while fading it, for as long as the object lives.</summary>
public sealed class TextUp : Component
{
    protected override void Update()
    {
        var dt = World.Time.DeltaTime;
        Transform.SetLocalY(Transform.LocalPosition.Y + (0.8f * dt));
        var label = GameObject.GetComponent<TextLabel>();
        if (label is not null)
        {
            label.Color = label.Color with { A = label.Color.A - (0.5f * dt) };
        }
    }
}
