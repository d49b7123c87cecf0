using System.Globalization;
using Forkful.Engine;

namespace Forkful.Game.Level;

/// <summary>The look-ups and parking moves that many components make on named objects.</summary>
public static class SceneExtensions
{
    /// <summary>Shows a text on the named object's label, if there is one.</summary>
    public static void SetLabel(this World world, string name, string text)
    {
        var label = world.Find(name)?.GetComponent<TextLabel>();
        if (label is not null)
        {
            label.Text = text;
        }
    }

    /// <summary>Shows a number as a plain decimal integer on the named object's label.</summary>
    public static void SetLabel(this World world, string name, int number) =>
        world.SetLabel(name, number.ToString(CultureInfo.InvariantCulture));

    /// <summary>Plays the sound source of the named object.</summary>
    public static void PlaySound(this World world, string name) => world.Find(name)?.GetComponent<AudioSource>()?.Play();

    /// <summary>Moves the named object along its local x.</summary>
    public static void SetLocalX(this World world, string name, float x) => world.Find(name)?.Transform.SetLocalX(x);

    /// <summary>Moves the named object along its local y.</summary>
    public static void SetLocalY(this World world, string name, float y) => world.Find(name)?.Transform.SetLocalY(y);

    /// <summary>Moves the named object along world x.</summary>
    public static void SetWorldX(this World world, string name, float x) => world.Find(name)?.Transform.SetWorldX(x);

    /// <summary>Moves the named object along world y.</summary>
    public static void SetWorldY(this World world, string name, float y) => world.Find(name)?.Transform.SetWorldY(y);

    /// <summary>Attaches a component to the named object, if it exists.</summary>
    public static T? AttachTo<T>(this World world, string name)
        where T : Component, new() => world.Find(name)?.AddComponent<T>();

    /// <summary>Broadcasts a message to the named object, if it exists.</summary>
    public static void Send(this World world, string name, string message) => world.Find(name)?.BroadcastMessage(message);

    /// <summary>Broadcasts a message with an argument to the named object, if it exists.</summary>
    public static void Send<TArg>(this World world, string name, string message, TArg argument) =>
        world.Find(name)?.BroadcastMessage(message, argument);

    /// <summary>A copy of a template at the template's own position and rotation.</summary>
    public static GameObject? InstantiateInPlace(this World world, GameObject? template) =>
        template is null ? null : world.Instantiate(template, template.Transform.Position, template.Transform.Rotation);
}
