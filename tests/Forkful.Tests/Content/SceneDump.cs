using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text;
using Forkful.Engine;
using Forkful.Engine.Audio;
using Forkful.Engine.Rendering;

namespace Forkful.Tests.Content;

/// <summary>
/// A text dump of objects in hierarchy order: each object's path, tag and local pose, then each component with
/// the fields an object copy carries over (the engine's own list), so a builder's every number shows. Numbers are
/// rounded to three decimals, so a machine's last-bit difference in trigonometry never shows; references name
/// the object (and component) they point at by path.
/// </summary>
internal sealed class SceneDump
{
    private readonly StringBuilder _text = new();

    /// <summary>Starts a section with a title line, such as the moment the dump was taken.</summary>
    public SceneDump Section(string title)
    {
        _text.Append("### ").Append(title).Append('\n');
        return this;
    }

    /// <summary>Every object of the scene (persistent ones included), root by root in creation order.</summary>
    public SceneDump Scene(World world)
    {
        foreach (var obj in world.SceneObjects)
        {
            if (obj.Transform.Parent is null && obj.Exists())
            {
                Hierarchy(obj);
            }
        }

        return this;
    }

    /// <summary>Every template the scene holds, in the order it made them.</summary>
    public SceneDump Templates(World world)
    {
        foreach (var template in world.Templates)
        {
            Hierarchy(template);
        }

        return this;
    }

    /// <summary>An object and everything under it, parents before children.</summary>
    public SceneDump Hierarchy(GameObject obj)
    {
        Object(obj);
        for (var i = 0; i < obj.Transform.ChildCount; i++)
        {
            var child = obj.Transform.GetChild(i).GameObject;
            if (child.Exists())
            {
                Hierarchy(child);
            }
        }

        return this;
    }

    /// <summary>One line for an object and one for each below it: the local pose and the colour of each renderer, for sampling motion.</summary>
    public SceneDump Motion(GameObject obj)
    {
        var t = obj.Transform;
        _text.Append(Path(obj))
            .Append("  at ").Append(Vector(t.LocalPosition))
            .Append("  turn ").Append(Vector(Angles(t.LocalEulerAngles)))
            .Append("  scale ").Append(Vector(t.LocalScale));
        foreach (var component in obj.Components)
        {
            if (component is Renderer renderer && renderer.Lifecycle != LifecycleState.Destroyed)
            {
                _text.Append("  colour ").Append(Value(renderer.Color));
            }
        }

        _text.Append('\n');
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).GameObject;
            if (child.Exists())
            {
                Motion(child);
            }
        }

        return this;
    }

    public override string ToString() => _text.ToString();

    private void Object(GameObject obj)
    {
        var t = obj.Transform;
        _text.Append("== ").Append(Path(obj));
        if (obj.Tag.Length > 0)
        {
            _text.Append("  tag ").Append(Quoted(obj.Tag));
        }

        _text.Append('\n')
            .Append("  at ").Append(Vector(t.LocalPosition))
            .Append("  turn ").Append(Vector(Angles(t.LocalEulerAngles)))
            .Append("  scale ").Append(Vector(t.LocalScale)).Append('\n');

        foreach (var component in obj.Components)
        {
            if (component.Lifecycle == LifecycleState.Destroyed)
            {
                continue;
            }

            var type = component.GetType();
            _text.Append("  ").Append(type.Name);
            if (!component.Enabled)
            {
                _text.Append(" (disabled)");
            }

            _text.Append('\n');
            foreach (var field in FieldCopyEmitter.CopiedFields(type))
            {
                _text.Append("    ").Append(FieldName(field)).Append(" = ").Append(Value(field.GetValue(component))).Append('\n');
            }
        }
    }

    // An auto-property's hidden field goes by the property's name.
    private static string FieldName(FieldInfo field)
    {
        var name = field.Name;
        return name.StartsWith('<') && name.IndexOf('>', StringComparison.Ordinal) is var end and > 0 ? name[1..end] : name;
    }

    private static string Value(object? value) => value switch
    {
        null => "null",
        float f => Number(f),
        double d => Number(d),
        bool b => b ? "true" : "false",
        string s => Quoted(s),
        Enum e => e.ToString(),
        int i => i.ToString(CultureInfo.InvariantCulture),
        long l => l.ToString(CultureInfo.InvariantCulture),
        Vector2 v => $"({Number(v.X)}, {Number(v.Y)})",
        Vector3 v => Vector(v),
        Quaternion q => Rotation(q),
        Color c => $"({Number(c.R)}, {Number(c.G)}, {Number(c.B)}, {Number(c.A)})",
        Sprite sprite => "sprite " + sprite.Name,
        SoundClip clip => "sound " + clip.Name,
        GameObject obj => Reference(obj),
        Transform transform => Reference(transform.GameObject) + ".Transform",
        Component component => ComponentReference(component),
        IList list => "[" + string.Join(", ", list.Cast<object?>().Select(Value)) + "]",
        _ => "{" + value.GetType().Name + "}",
    };

    private static string Number(double value)
    {
        if (!double.IsFinite(value))
        {
            return double.IsNaN(value) ? "NaN" : value > 0 ? "inf" : "-inf";
        }

        var rounded = Math.Round(value, 3, MidpointRounding.AwayFromZero);
        return (rounded == 0 ? 0 : rounded).ToString("0.###", CultureInfo.InvariantCulture);
    }

    private static string Vector(Vector3 v) => $"({Number(v.X)}, {Number(v.Y)}, {Number(v.Z)})";

    // Euler angles read back from 0 to 360: a hair under 360 is the same turn as 0.
    private static Vector3 Angles(Vector3 degrees) => new(Angle(degrees.X), Angle(degrees.Y), Angle(degrees.Z));

    private static float Angle(float degrees) => MathF.Round(degrees, 3) >= 360f ? 0f : degrees;

    // A quaternion and its negative are the same turn; the one with w ≥ 0 is written.
    private static string Rotation(Quaternion q)
    {
        if (q.W < 0f)
        {
            q = -q;
        }

        return $"({Number(q.X)}, {Number(q.Y)}, {Number(q.Z)}, {Number(q.W)})";
    }

    private static string Quoted(string s)
    {
        var text = new StringBuilder("\"");
        foreach (var c in s)
        {
            text.Append(c switch
            {
                '"' => "\\\"",
                '\\' => "\\\\",
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                _ when char.IsControl(c) => $"\\u{(int)c:x4}",
                _ => c.ToString(),
            });
        }

        return text.Append('"').ToString();
    }

    private static string Reference(GameObject obj)
    {
        var path = (obj.IsTemplate ? "template " : "") + Path(obj);
        return obj.Exists() ? path : path + " (removed)";
    }

    // The component's class, and its place among the object's components of that class when there are several.
    private static string ComponentReference(Component component)
    {
        var obj = component.GameObject;
        var type = component.GetType();
        var same = obj.Components.Where(c => c.GetType() == type).ToList();
        var name = same.Count > 1 ? $"{type.Name}[{same.IndexOf(component)}]" : type.Name;
        return Reference(obj) + "." + name;
    }

    // Names from the root down; a name that several siblings share gets its place among them.
    private static string Path(GameObject obj)
    {
        var parts = new List<string>();
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            parts.Add(Step(t));
        }

        parts.Reverse();
        return string.Join("/", parts);
    }

    private static string Step(Transform t)
    {
        var name = t.GameObject.Name;
        var count = 0;
        var index = 0;
        foreach (var sibling in Siblings(t))
        {
            if (sibling.GameObject.Name == name)
            {
                if (sibling == t)
                {
                    index = count;
                }

                count++;
            }
        }

        return count > 1 ? $"{name}[{index}]" : name;
    }

    private static IEnumerable<Transform> Siblings(Transform t)
    {
        if (t.Parent is { } parent)
        {
            for (var i = 0; i < parent.ChildCount; i++)
            {
                yield return parent.GetChild(i);
            }

            yield break;
        }

        var world = t.GameObject.World;
        var roots = t.GameObject.IsTemplate ? world.Templates : world.SceneObjects;
        foreach (var root in roots)
        {
            if (root.Transform.Parent is null && root.Exists())
            {
                yield return root.Transform;
            }
        }
    }
}
