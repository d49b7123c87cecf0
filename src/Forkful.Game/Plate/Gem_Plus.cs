using System.Globalization;
using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Level;
using Forkful.Game.Motion;

namespace Forkful.Game.Plate;

/// <summary>
/// The gem that flies from the level reward to the gem counter and pays the reward ("t_gempl") into
/// "Gem" when it arrives. Removed before arriving (the prize wheel's scene change follows every fifth
/// win at once), it pays on its removal instead, so the reward the player was shown is never lost.
/// </summary>
public sealed class Gem_Plus : Component
{
    private const float Pull = 2f;
    private const float ArriveWithin = 0.3f;

    // The object each move starts from: the icon itself, taken before the first frame.
    private GameObject? startMarker;

    private Vector3 endMarker;

    // Set by the one payment; the removal that follows an arrival must not pay again.
    private bool paid;

    protected override void Start()
    {
        startMarker = GameObject;
        endMarker = new Vector3(2.3f, 4.5f, 0f);
    }

    // Paid, it is removed at the end of this frame and updates no more, so only the removal checks the payment.
    protected override void Update()
    {
        var t = startMarker!.Transform;
        t.Position = GameMath.Lerp(t.Position, endMarker, Pull * World.Time.DeltaTime);
        if (GameMath.Distance(t.Position, endMarker) < ArriveWithin)
        {
            World.AttachTo<ScaleUpPong>(ObjectNames.GemIcon);
            World.PlaySound(ObjectNames.SoundGem);
            Pay();
            World.Destroy(GameObject);
        }
    }

    protected override void OnDestroy()
    {
        if (!paid)
        {
            Pay();
        }
    }

    private void Pay()
    {
        paid = true;
        var reward = LabelNumber(World.Find(ObjectNames.GemPlus)?.GetComponent<TextLabel>());
        var counter = World.Find(ObjectNames.GemLabel)?.GetComponent<TextLabel>();

        // The counter shows the saved gems; should it be gone already, the saved number is the base.
        var total = GameMath.AddCount(counter is null ? World.Prefs.SavedCount(PrefKeys.Gem) : LabelNumber(counter), reward);
        if (counter is not null)
        {
            counter.Text = total.ToString(CultureInfo.InvariantCulture);
        }

        World.Prefs.SetInt(PrefKeys.Gem, total);
    }

    private static int LabelNumber(TextLabel? label) =>
        label is not null && int.TryParse(label.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
}
