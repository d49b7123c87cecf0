using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Level;

namespace Forkful.Game.Plate;

/// <summary>
/// A plate for one stage: lays the stage's food on shuffled places, slides in from the right,
/// watches in every physics step for the last good piece to leave, then slides out and asks for the next stage.
/// </summary>
public sealed class Tarelka : Component
{
    private const int MaxPieces = 17;
    private const float SlideSpeed = 40f;

    /// <summary>The food places; after shuffling, place i receives piece i of the food list.</summary>
    public GameObject[] Place = [];

    // The good-food holder ("Tarelka" in the template; C# keeps a member from sharing its class's name).
    private GameObject? Tarelka_;
    private GameObject? TarelkaBad;

    /// <summary>0 arriving, 1 in play, 2 cleared, 3 leaving.</summary>
    public int side;

    protected override void Awake()
    {
        Tarelka_ = World.Find(ObjectNames.Holder);
        TarelkaBad = World.Find(ObjectNames.HolderBad);
    }

    protected override void Start()
    {
        GameObject.GetComponent<AudioSource>()?.Play();
        GenerateEat();
    }

    /// <summary>Lays the food list on the shuffled places: good pieces under the good holder, bad under the bad one.</summary>
    public void GenerateEat()
    {
        var food = World.MainCamera?.GameObject.GetComponent<LevelMain>()?.levelFood ?? [];
        MixArray();
        var depth = 0f;
        for (var i = 0; i < MaxPieces && i < food.Length && i < Place.Length; i++)
        {
            var template = food[i];
            if (template is null)
            {
                break;
            }

            var piece = World.InstantiateInPlace(template)!;
            var place = Place[i].Transform.Position;
            var t = piece.Transform;
            t.Position = new Vector3(place.X, place.Y, t.Position.Z + depth);
            t.LocalEulerAngles = t.LocalEulerAngles with { Z = World.Random.Range(0, 360) };
            var holder = piece.Tag == Tags.Eat ? Tarelka_ : TarelkaBad;
            t.SetParent(holder?.Transform);
            depth -= 0.001f;
        }

        if (Tarelka_ is not null)
        {
            Tarelka_.Name = ObjectNames.HolderInPlay;
        }

        if (TarelkaBad is not null)
        {
            TarelkaBad.Name = ObjectNames.HolderBadInPlay;
        }
    }

    /// <summary>Shuffles the places: each in turn swaps with one drawn from all but the last.</summary>
    public void MixArray()
    {
        var n = Place.Length;
        for (var i = 0; i < n; i++)
        {
            var j = World.Random.Range(0, n - 1);
            (Place[i], Place[j]) = (Place[j], Place[i]);
        }
    }

    /// <summary>Marks the plate cleared when its good holder has no piece left.</summary>
    public void CheckZeroFood()
    {
        if (Tarelka_ is null || Tarelka_.Transform.ChildCount == 0)
        {
            side = 2;
        }
    }

    protected override void FixedUpdate()
    {
        var dt = World.Time.FixedDeltaTime;
        var t = Transform;
        if (side == 0)
        {
            if (t.Position.X > 0f)
            {
                t.SetWorldX(t.Position.X - (SlideSpeed * dt));
            }
            else
            {
                World.MainCamera?.GameObject.BroadcastMessage(Messages.LevelStarted);
                World.PlaySound(ObjectNames.SoundPlateClink);
                side = 1;
                t.SetWorldX(0f);
            }
        }

        if (side == 1)
        {
            CheckZeroFood();
        }

        if (side is 2 or 3)
        {
            t.SetWorldX(t.Position.X - (SlideSpeed * dt));
            World.Destroy(GameObject, 0.5f);
            if (side == 2)
            {
                var cleared = World.Find(ObjectNames.HolderInPlay);
                if (cleared is not null)
                {
                    cleared.Name = ObjectNames.HolderCleared;
                }

                World.MainCamera?.GameObject.BroadcastMessage(Messages.StageUp);
            }

            side = 3;
        }
    }
}
