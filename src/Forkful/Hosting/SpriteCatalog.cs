using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;
using Forkful.Engine;
using Forkful.Engine.Rendering;

namespace Forkful.Hosting;

/// <summary>
/// The sprites a game can show, found ahead of time so they can be baked before they are needed: each scene is built
/// in a scratch world of its own, and every sprite its renderers and templates show is listed with the size the painter
/// would ask for, followed by the pictures its components keep to swap in (skins, a muted button), which are sized as
/// the shown sprites of the same canvas size.
/// </summary>
internal static class SpriteCatalog
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> SpriteFields = new();

    /// <summary>
    /// Screen pixels per drawing unit of a renderer's sprite in a view of <paramref name="pixelsPerWorldUnit"/>: the finest
    /// this picture is shown at its current size. Null for a renderer with no sprite.
    /// </summary>
    public static (Sprite Sprite, float Shown)? Shown(Renderer r, float pixelsPerWorldUnit)
    {
        var (sprite, size) = r switch
        {
            SpriteRenderer s => (s.Sprite, s.Size),
            FilledImage f => (f.Sprite, f.Size),
            _ => (null, Vector2.Zero),
        };
        if (sprite is null)
        {
            return null;
        }

        var shown = Vector2.Abs(size * new Vector2(r.Transform.LossyScale.X, r.Transform.LossyScale.Y)) * pixelsPerWorldUnit;
        return (sprite, Math.Max(shown.X / sprite.Width, shown.Y / sprite.Height));
    }

    /// <summary>
    /// Every sprite of the <paramref name="scenes"/> (registered by <paramref name="register"/>) in that order (in each,
    /// those of enabled renderers first), with the
    /// largest size shown, for views up to <paramref name="largestViewHeight"/> pixels tall; a kept picture with no shown
    /// sprite of its canvas size has NaN, its own resolution.
    /// </summary>
    public static List<(Sprite Sprite, float Shown)> Collect(IReadOnlyList<string> scenes, Action<World> register, int largestViewHeight)
    {
        var order = new List<Sprite>();
        var shown = new Dictionary<Sprite, float>(ReferenceEqualityComparer.Instance);
        var kept = new List<Sprite>();
        foreach (var scene in scenes)
        {
            var world = new World();
            register(world);
            world.LoadFirstScene(scene);
            var pixelsPerWorldUnit = largestViewHeight / (2f * (world.MainCamera?.OrthographicSize ?? 5f));
            // What the scene shows at once first, so the first screen's pictures are ready soonest.
            foreach (var showing in (bool[])[true, false])
            {
                for (var i = 0; i < world.Renderers.Count; i++)
                {
                    if (world.Renderers[i].Enabled == showing)
                    {
                        Add(Shown(world.Renderers[i], pixelsPerWorldUnit), order, shown);
                    }
                }
            }

            for (var i = 0; i < world.Templates.Count; i++)
            {
                AddTemplate(world.Templates[i], pixelsPerWorldUnit, order, shown);
            }

            for (var i = 0; i < world.SceneObjects.Count; i++)
            {
                AddKept(world.SceneObjects[i], kept);
            }

            for (var i = 0; i < world.Templates.Count; i++)
            {
                AddKept(world.Templates[i], kept);
            }
        }

        // A kept picture is swapped into a renderer that shows one like it: the largest size of its canvas size shown.
        var bySize = new Dictionary<(int, int), float>();
        foreach (var sprite in order)
        {
            var key = (sprite.Width, sprite.Height);
            bySize[key] = bySize.TryGetValue(key, out var known) ? Math.Max(known, shown[sprite]) : shown[sprite];
        }

        var result = new List<(Sprite Sprite, float Shown)>(order.Count + kept.Count);
        foreach (var sprite in order)
        {
            result.Add((sprite, shown[sprite]));
        }

        foreach (var sprite in kept)
        {
            if (!shown.ContainsKey(sprite))
            {
                shown[sprite] = bySize.GetValueOrDefault((sprite.Width, sprite.Height), float.NaN);
                result.Add((sprite, shown[sprite]));
            }
        }

        return result;
    }

    private static void Add((Sprite Sprite, float Shown)? item, List<Sprite> order, Dictionary<Sprite, float> shown)
    {
        if (item is not { } found)
        {
            return;
        }

        var (sprite, size) = found;

        if (shown.TryGetValue(sprite, out var known))
        {
            shown[sprite] = Math.Max(known, size);
        }
        else
        {
            shown.Add(sprite, size);
            order.Add(sprite);
        }
    }

    private static void AddTemplate(GameObject template, float pixelsPerWorldUnit, List<Sprite> order, Dictionary<Sprite, float> shown)
    {
        var components = template.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Renderer r)
            {
                Add(Shown(r, pixelsPerWorldUnit), order, shown);
            }
        }

        for (var i = 0; i < template.Transform.ChildCount; i++)
        {
            AddTemplate(template.Transform.GetChild(i).GameObject, pixelsPerWorldUnit, order, shown);
        }
    }

    /// <summary>The sprites held in fields of the object's components and its children's (one sprite, or an array of them).</summary>
    private static void AddKept(GameObject obj, List<Sprite> kept)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            foreach (var field in SpriteFields.GetOrAdd(components[i].GetType(), FieldsOf))
            {
                switch (field.GetValue(components[i]))
                {
                    case Sprite sprite:
                        kept.Add(sprite);
                        break;
                    case Sprite?[] sprites:
                        foreach (var sprite in sprites)
                        {
                            if (sprite is not null)
                            {
                                kept.Add(sprite);
                            }
                        }

                        break;
                }
            }
        }

        for (var i = 0; i < obj.Transform.ChildCount; i++)
        {
            AddKept(obj.Transform.GetChild(i).GameObject, kept);
        }
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        var fields = new List<FieldInfo>();
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.FieldType == typeof(Sprite) || field.FieldType == typeof(Sprite[]))
                {
                    fields.Add(field);
                }
            }
        }

        return [.. fields];
    }
}
