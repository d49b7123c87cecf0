using System.Globalization;
using Forkful.Engine;
using Forkful.Game.Level;
using Forkful.Game.Player;

namespace Forkful.Game.Menus;

/// <summary>
/// The shop's card of the player's numbers: on its front the level, the best score and the tablets; on its
/// back the hand and fork skins owned out of those there are and the levels left before the prize wheel.
/// The numbers follow the saved keys every frame, so a tablet bought or paid for a video on the same page
/// shows at once. A tap (tag "Secret", so no click and no press pulse) flips the card over.
/// </summary>
public sealed class shop_stats : Component
{
    /// <summary>Seconds a flip takes.</summary>
    public const float FlipTime = 0.3f;

    /// <summary>Where a face out of view is parked, in local y: clear of every page, which lie side by side along x.</summary>
    public const float ParkedY = 100f;

    private const int WheelEvery = 5;

    /// <summary>The front face, with the level, best score and tablet labels.</summary>
    public GameObject? front;

    /// <summary>The back face, with the skin counts.</summary>
    public GameObject? back;

    /// <summary>The label of the level to play next.</summary>
    public GameObject? t_level;

    /// <summary>The label of the best score.</summary>
    public GameObject? t_best;

    /// <summary>The label of the tablets owned.</summary>
    public GameObject? t_tablets;

    /// <summary>The label of the hand skins owned, as "owned/all".</summary>
    public GameObject? t_hands;

    /// <summary>The label of the fork skins owned, as "owned/all".</summary>
    public GameObject? t_forks;

    /// <summary>The label of the levels still to win before the prize wheel.</summary>
    public GameObject? t_wheel;

    // What the labels show, so a frame whose numbers are unchanged writes (and allocates) nothing.
    private readonly int[] shown = [-1, -1, -1, -1, -1, -1];

    // True while the back is in view (or coming into view).
    private bool backUp;

    // Seconds into the flip; negative when no flip runs.
    private float flip = -1f;

    private float width = 1f;

    // The owned marks of every skin there is, made once so the per-frame count builds no strings.
    private string[] handKeys = [];
    private string[] forkKeys = [];

    /// <summary>The card was tapped: flips it over.</summary>
    public void ActionButton()
    {
        if (flip >= 0f)
        {
            return;
        }

        flip = 0f;
    }

    protected override void Start()
    {
        width = Transform.LocalScale.X;
        var pictures = World.MainCamera?.GameObject.GetComponent<CollectionItems>();
        handKeys = Keys(pictures?.Hands.Length ?? 0, PrefKeys.HandOwned);
        forkKeys = Keys(pictures?.Vilki.Length ?? 0, PrefKeys.ForkOwned);
        ShowFace();
        Refresh();
    }

    protected override void Update()
    {
        Refresh();
        if (flip < 0f)
        {
            return;
        }

        // The card narrows to an edge, turns its other face up and widens again.
        var before = flip;
        flip += World.Time.DeltaTime;
        var half = FlipTime / 2f;
        if (before < half && flip >= half)
        {
            backUp = !backUp;
            ShowFace();
        }

        var t = Math.Min(flip / FlipTime, 1f);
        var x = width * MathF.Abs(1f - (2f * t));
        Transform.LocalScale = Transform.LocalScale with { X = x };
        if (flip >= FlipTime)
        {
            Transform.LocalScale = Transform.LocalScale with { X = width };
            flip = -1f;
        }
    }

    private void ShowFace()
    {
        front?.Transform.SetLocalY(backUp ? ParkedY : 0f);
        back?.Transform.SetLocalY(backUp ? 0f : ParkedY);
    }

    private void Refresh()
    {
        var prefs = World.Prefs;
        var level = Math.Max(1, prefs.GetInt(PrefKeys.Level));
        Show(0, t_level, level, 0);
        Show(1, t_best, prefs.SavedCount(PrefKeys.BestScore), 0);
        Show(2, t_tablets, prefs.SavedCount(PrefKeys.Tablets), 0);
        Show(3, t_hands, Owned(handKeys), handKeys.Length);
        Show(4, t_forks, Owned(forkKeys), forkKeys.Length);

        // The wheel follows every won level whose number is a multiple of 5; the level to play counts.
        Show(5, t_wheel, WheelEvery - ((level - 1) % WheelEvery), 0);
    }

    // Element 0 of a picture table is no skin, so skins 1 to length − 1 are counted.
    private static string[] Keys(int tableLength, Func<int, string> key)
    {
        var keys = new string[Math.Max(0, tableLength - 1)];
        for (var i = 0; i < keys.Length; i++)
        {
            keys[i] = key(i + 1);
        }

        return keys;
    }

    private int Owned(string[] keys)
    {
        var owned = 0;
        foreach (var key in keys)
        {
            if (World.Prefs.GetInt(key) == 1)
            {
                owned++;
            }
        }

        return owned;
    }

    // A count of 0 shows the value alone; otherwise "value/count".
    private void Show(int slot, GameObject? target, int value, int count)
    {
        if (shown[slot] == value)
        {
            return;
        }

        shown[slot] = value;
        var label = target?.GetComponent<TextLabel>();
        if (label is not null)
        {
            var text = value.ToString(CultureInfo.InvariantCulture);
            label.Text = count > 0 ? text + "/" + count.ToString(CultureInfo.InvariantCulture) : text;
        }
    }
}
