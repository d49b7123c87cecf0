using Forkful.Engine;

namespace Forkful.Game.Plate;

/// <summary>
/// The praise text of a same-kind run: picks a word in the device's language and a colour, slides in from
/// the right, rests at x = 0 until 1.2 s, slides out to the left; the whole copy goes at 2 s.
/// </summary>
public sealed class GreatText : Component
{
    private const string Russian = "Russian";
    private const float Lifetime = 2f;
    private const float Speed = 30f;
    private const float RestUntil = 1.2f;

    /// <summary>The praise label: its text and colour are set.</summary>
    public GameObject? GT;

    /// <summary>The shadow label behind it: its text is set.</summary>
    public GameObject? GTsdw;

    /// <summary>The English praise words.</summary>
    public string[] TextsEng = [];

    /// <summary>The Russian praise words, matched by index with the English ones.</summary>
    public string[] TextsRus = [];

    /// <summary>The colours the praise label may take.</summary>
    public Color[] Colors = [];

    private int rnd;

    /// <summary>The index of the praise word drawn, for tests.</summary>
    internal int Word => rnd;
    private float timer;

    // 0 while sliding in, 1 afterwards.
    private int side;

    protected override void Start()
    {
        World.Destroy(Transform.Parent?.GameObject ?? GameObject, Lifetime);
        rnd = World.Random.Range(0, TextsEng.Length);
        var k = World.Random.Range(0, Colors.Length);
        var label = GT?.GetComponent<TextLabel>();
        if (label is not null && k < Colors.Length)
        {
            label.Color = Colors[k];
        }

        var words = World.Device.Language == Russian ? TextsRus : TextsEng;
        if (rnd < words.Length)
        {
            SetText(GT, words[rnd]);
            SetText(GTsdw, words[rnd]);
        }
    }

    protected override void Update()
    {
        var dt = World.Time.DeltaTime;
        timer += dt;
        if (side == 0)
        {
            Transform.SetWorldX(Transform.Position.X - (Speed * dt));
            if (Transform.Position.X < 0f)
            {
                Transform.SetWorldX(0f);
                side = 1;
            }
        }
        else if (timer > RestUntil)
        {
            Transform.SetWorldX(Transform.Position.X - (Speed * dt));
        }
    }

    private static void SetText(GameObject? target, string text)
    {
        var label = target?.GetComponent<TextLabel>();
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
