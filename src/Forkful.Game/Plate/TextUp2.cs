using Forkful.Engine;

namespace Forkful.Game.Plate;

/// <summary>The "+N" pop-up's motion: rises and fades, and removes its object after 3 seconds.</summary>
public sealed class TextUp2 : Component
{
    private const float Lifetime = 3f;

    protected override void Start() => World.Destroy(GameObject, Lifetime);

    protected override void Update()
    {
        var dt = World.Time.DeltaTime;
        Transform.SetLocalY(Transform.LocalPosition.Y + (1.1f * dt));

        // Alpha keeps falling below 0; the host draws it as fully clear.
        var label = GameObject.GetComponent<TextLabel>();
        if (label is not null)
        {
            label.Color = label.Color with { A = label.Color.A - (0.5f * dt) };
        }
    }
}
