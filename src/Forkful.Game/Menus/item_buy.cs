using System.Globalization;
using Forkful.Engine;
using Forkful.Game.Level;
using Forkful.Game.Motion;
using Forkful.Game.Player;

namespace Forkful.Game.Menus;

/// <summary>
/// One skin on sale, on an object named by its item number (hand skin n by n, fork skin n by 100 + n).
/// Before its first frame it shows its skin, its price and whether it is owned and worn; a tap buys it when
/// the gems reach the price, or wears it when it is owned. Whether it is owned is read from where its price
/// tag stands: parked above world y 900 means owned.
/// </summary>
public sealed class item_buy : Component
{
    /// <summary>The <see cref="type"/> of a hand skin.</summary>
    public const string Hand = "hand";

    /// <summary>The <see cref="type"/> of a fork skin.</summary>
    public const string Vilka = "vilka";

    /// <summary>Fork items are named by this plus the skin number.</summary>
    public const int ForkItemOffset = 100;

    /// <summary>The world y of the price tag of an owned skin.</summary>
    public const float OwnedTagY = 999f;

    /// <summary>The frame of the skin in use.</summary>
    public static readonly Color InUse = new(1f, 0f, 0f, 1f);

    /// <summary>The frame of every other skin.</summary>
    public static readonly Color NotInUse = new(1f, 1f, 1f, 1f);

    private const float OwnedAbove = 900f;

    /// <summary>"hand" or "vilka"; any other value makes the item inert.</summary>
    public string type = "";

    /// <summary>The price in gems.</summary>
    public int price;

    /// <summary>The label that shows the price.</summary>
    public GameObject? t_price;

    /// <summary>The item's frame: red while its skin is worn, white otherwise.</summary>
    public GameObject? ramka;

    /// <summary>The price tag: in view while the skin is not owned, parked at world y 999 once it is.</summary>
    public GameObject? ramkaPrice;

    private bool IsHand => type == Hand;

    private bool Inert => type != Hand && type != Vilka;

    // The skin number: the item number for hands, less 100 for forks.
    private int Skin => ItemNumber - (IsHand ? 0 : ForkItemOffset);

    private int ItemNumber => int.TryParse(GameObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;

    private string CurrentKey => IsHand ? PrefKeys.CurHand : PrefKeys.CurVilka;

    private string OwnedKey => IsHand ? PrefKeys.HandOwned(Skin) : PrefKeys.ForkOwned(Skin);

    private bool Owned => ramkaPrice is not null && ramkaPrice.Exists() && ramkaPrice.Transform.Position.Y > OwnedAbove;

    protected override void Start()
    {
        if (Inert)
        {
            return;
        }

        var prefs = World.Prefs;
        World.SetLabel(ObjectNames.GemLabel, prefs.SavedCount(PrefKeys.Gem));
        if (prefs.GetInt(OwnedKey) == 1)
        {
            ParkTag();
        }

        if (prefs.GetInt(CurrentKey) == Skin)
        {
            SetFrame(this, InUse);
        }

        var label = t_price?.GetComponent<TextLabel>();
        if (label is not null)
        {
            label.Text = price.ToString(CultureInfo.InvariantCulture);
        }

        var renderer = GameObject.GetComponent<SpriteRenderer>();
        var pictures = World.MainCamera?.GameObject.GetComponent<CollectionItems>();
        var table = IsHand ? pictures?.Hands : pictures?.Vilki;
        if (renderer is not null && table is not null && Skin >= 0 && Skin < table.Length)
        {
            renderer.Sprite = table[Skin];
        }
    }

    /// <summary>The item was tapped: reports the tap, then wears an owned skin, or buys it, or shows that the gems fall short.</summary>
    public void ActionButton()
    {
        if (Inert)
        {
            return;
        }

        World.SetWorldY(ObjectNames.Metrika, IsHand ? Bridges.AnalyticsCodes.HandSkinTapped : Bridges.AnalyticsCodes.ForkSkinTapped);
        var prefs = World.Prefs;
        if (Owned)
        {
            Wear();
            return;
        }

        var gems = prefs.SavedCount(PrefKeys.Gem);
        if (gems < price)
        {
            ramkaPrice?.AddComponent<ScaleUpPong>();
            World.AttachTo<ScaleUpPong>(ObjectNames.GemIcon);
            World.PlaySound(ObjectNames.SoundRefusal);
            Note.NotEnoughGems(World);
            return;
        }

        Wear();
        gems -= price;
        prefs.SetInt(PrefKeys.Gem, gems);
        World.SetLabel(ObjectNames.GemLabel, gems);
        ParkTag();
        prefs.SetInt(OwnedKey, 1);
        World.AttachTo<ScaleUpPong>(ObjectNames.GemIcon);

        // A skin bought is a skin unlocked: its own cue, not the till of the shop's other purchases on top of it.
        World.PlaySound(ObjectNames.SoundSkin);
    }

    private static void SetFrame(item_buy item, Color color)
    {
        var frame = item.ramka?.GetComponent<SpriteRenderer>();
        if (frame is not null)
        {
            frame.Color = color;
        }
    }

    // The frame of the item worn until now turns white (if there is such an item), this one red, and this skin is saved as worn.
    private void Wear()
    {
        var current = World.Prefs.GetInt(CurrentKey) + (IsHand ? 0 : ForkItemOffset);
        var previous = World.Find(current.ToString(CultureInfo.InvariantCulture))?.GetComponent<item_buy>();
        if (previous is not null)
        {
            SetFrame(previous, NotInUse);
        }

        SetFrame(this, InUse);
        World.Prefs.SetInt(CurrentKey, Skin);
    }

    private void ParkTag() => ramkaPrice?.Transform.SetWorldY(OwnedTagY);
}
