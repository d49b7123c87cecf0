/*
 * Resolves a dotted path to a value by reflection. The first step picks one of the object's
 * components by class name, and each later step reads a member of the value before it, so "A.b.c"
 * reads b from component A and then c from b's value. A path that cannot be followed ends in a
 * ScriptException whose message shows how far the reading got.
 */
using System.Reflection;
using Forkful.Engine;

namespace Forkful.Script;

/// <summary>
/// Reads <c>CLASS.FIELD</c> from an object: the field or property FIELD, public or not, of the object's
/// first component whose class (or a base class) is named CLASS. Further ".NAME" steps read on into the value.
/// </summary>
internal static class ComponentFieldReader
{
    /// <summary>
    /// DeclaredOnly limits a lookup to one type's own members, which is why ReadMember climbs the
    /// base types itself. That climb also reaches private members of base classes, which reflection
    /// does not return through a derived type.
    /// </summary>
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The value the path names on the object.</summary>
    public static object? Read(GameObject obj, string path)
    {
        var steps = path.Split('.');
        if (steps.Length < 2 || Array.Exists(steps, string.IsNullOrEmpty))
        {
            throw new ScriptException($"'{path}' is not CLASS.FIELD");
        }

        object? value = FindComponent(obj, steps[0]);
        var shown = steps[0];
        for (var i = 1; i < steps.Length; i++)
        {
            // Only a null that has to be read further is an error; a null at the last step is
            // returned as the value.
            if (value is null)
            {
                throw new ScriptException($"{shown} is null, so it has no '{steps[i]}'");
            }

            value = ReadMember(value, steps[i], shown);
            shown += "." + steps[i];
        }

        return value;
    }

    private static Component FindComponent(GameObject obj, string className)
    {
        var components = obj.Components;
        // A full pass per rule lets an exact match late in the list win over a derived class
        // earlier in it.
        for (var pass = 0; pass < 2; pass++)
        {
            // The exact class first, then a class that derives from it (Renderer finds a SpriteRenderer).
            for (var i = 0; i < components.Count; i++)
            {
                var type = components[i].GetType();
                if (pass == 0 ? type.Name == className : DerivesFrom(type, className))
                {
                    return components[i];
                }
            }
        }

        var names = string.Join(", ", obj.Components.Select(c => c.GetType().Name));
        throw new ScriptException($"'{obj.Name}' has no component {className} (it has {(names.Length > 0 ? names : "none")})");
    }

    private static bool DerivesFrom(Type type, string className)
    {
        // Starts at the base type because the first pass has already compared the class itself,
        // and stops before object, so that name matches nothing.
        for (var t = type.BaseType; t is not null && t != typeof(object); t = t.BaseType)
        {
            if (t.Name == className)
            {
                return true;
            }
        }

        return false;
    }

    private static object? ReadMember(object target, string name, string shown)
    {
        // Goes from the runtime type towards its bases, so a member redeclared in a derived class
        // hides the base one.
        for (var t = target.GetType(); t is not null; t = t.BaseType)
        {
            var field = t.GetField(name, Members);
            if (field is not null)
            {
                return field.GetValue(target);
            }

            var property = t.GetProperty(name, Members);
            // An indexer or a property without a getter is passed over and the search goes on in
            // the base type, where an overridden property may still have its getter.
            if (property is not null && property.GetIndexParameters().Length == 0 && property.GetMethod is not null)
            {
                try
                {
                    return property.GetValue(target);
                }
                catch (TargetInvocationException e)
                {
                    // Reflection wraps what a getter throws, so the inner exception holds the
                    // message worth showing.
                    throw new ScriptException($"reading {shown}.{name} failed: {e.InnerException?.Message ?? e.Message}", e);
                }
            }
        }

        throw new ScriptException($"{shown} has no field or property '{name}'");
    }
}
