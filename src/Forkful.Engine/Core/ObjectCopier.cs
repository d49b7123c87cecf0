/*
 * Clones an object tree in three steps: CopyHierarchy builds the objects and their bare
 * components, CopyFields fills in the fields, and the world then wakes the copies. The first step
 * records each source with its copy in _map, which Remap reads to redirect references, and lists
 * the component pairs in _pairs. Those two belong to a single Copy and are emptied before anything
 * wakes, while the per-type delegates and the clone names are kept between calls.
 */
using System.Collections;
using System.Numerics;

namespace Forkful.Engine;

/// <summary>
/// Deep-copies an object with its hierarchy and components. Fields that point into the copied
/// hierarchy are remapped to the copy's own objects; arrays and lists are new instances.
/// </summary>
internal sealed class ObjectCopier
{
    // The game copies the same few templates over and over; their copies' names are made once.
    private const int MaxCloneNames = 1024;

    private readonly Dictionary<Type, FieldCopy> _fieldCopies = [];
    private readonly Dictionary<string, string> _cloneNames = [];
    /// <summary>
    /// Compares by identity, so a component class that overrides Equals cannot make two sources
    /// share one entry.
    /// </summary>
    private readonly Dictionary<object, object> _map = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> _pairs = [];

    public GameObject Copy(World world, GameObject original, Vector3 position, Quaternion rotation, Transform? parent)
    {
        GameObject root;
        Component[] copies;
        try
        {
            root = CopyHierarchy(world, original, parent);
            root.Name = CloneName(original.Name);
            // Replaces the local pose taken from the source with the requested world pose,
            // converted through the parent if there is one. The scale stays the source's local
            // scale.
            root.Transform.Position = position;
            root.Transform.Rotation = rotation;

            // A second pass, because a field may point to an object further down the tree, whose
            // copy is in _map only once the whole hierarchy is built.
            for (var i = 0; i < _pairs.Count; i++)
            {
                CopyFields(_pairs[i].Source, _pairs[i].Copy);
            }

            // Taken out of _pairs because an Awake may instantiate again through this same copier,
            // which refills _pairs and _map.
            copies = new Component[_pairs.Count];
            for (var i = 0; i < _pairs.Count; i++)
            {
                copies[i] = _pairs[i].Copy;
            }
        }
        finally
        {
            // What one copy mapped must not leak into the next, even when this one failed.
            _map.Clear();
            _pairs.Clear();
        }

        // Awake only after every field is in place, so a copy's Awake sees its own references.
        world.AwakeAll(copies);
        return root;
    }

    /// <summary>
    /// Adds pairs parent first, then children in order, and the copies are later handed over for
    /// waking in that same order.
    /// </summary>
    private GameObject CopyHierarchy(World world, GameObject source, Transform? parent)
    {
        var copy = world.CreateObject(source.Name, parent);
        copy.Tag = source.Tag;
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        _map[source] = copy;
        _map[source.Transform] = copy.Transform;

        var components = source.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.State == LifecycleState.Destroyed)
            {
                continue;
            }

            // Needs a parameterless constructor, of any visibility; a component class without one
            // makes the copy throw.
            var clone = (Component)Activator.CreateInstance(c.GetType(), nonPublic: true)!;
            clone.SetEnabledSilently(c.Enabled);
            world.AttachWithoutAwake(copy, clone);
            _map[c] = clone;
            _pairs.Add((c, clone));
        }

        for (var i = 0; i < source.Transform.ChildCount; i++)
        {
            CopyHierarchy(world, source.Transform.GetChild(i).GameObject, copy.Transform);
        }

        return copy;
    }

    private void CopyFields(Component source, Component copy) => FieldCopyOf(source.GetType())(source, copy, this);

    internal object? Remap(object? value)
    {
        switch (value)
        {
            case null:
                return null;
            case GameObject or Transform or Component:
                // A reference to something outside the copied tree has no entry and goes on
                // pointing at the same object.
                return _map.TryGetValue(value, out var mapped) ? mapped : value;
            case Array array:
                var newArray = (Array)array.Clone();
                // The clone already holds value-type elements; reference elements are remapped one
                // by one, so nested arrays and lists are copied too.
                if (!array.GetType().GetElementType()!.IsValueType)
                {
                    for (var i = 0; i < newArray.Length; i++)
                    {
                        newArray.SetValue(Remap(newArray.GetValue(i)), i);
                    }
                }

                return newArray;
            // Takes exactly List<T>, not classes derived from it. Lists and arrays are not entered
            // in _map, so two fields that share one list get two separate copies.
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var newList = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                for (var i = 0; i < list.Count; i++)
                {
                    newList.Add(Remap(list[i]));
                }

                return newList;
            // Strings and other kinds of object are shared between the source and its copy.
            default:
                return value;
        }
    }

    private string CloneName(string name)
    {
        if (!_cloneNames.TryGetValue(name, out var clone))
        {
            // Emptying the whole cache is harmless, since a name can be built again: "Pipe" gives
            // "Pipe(Clone)", and copying that copy adds a second suffix and a second entry.
            if (_cloneNames.Count >= MaxCloneNames)
            {
                _cloneNames.Clear();
            }

            clone = name + "(Clone)";
            _cloneNames[name] = clone;
        }

        return clone;
    }

    private FieldCopy FieldCopyOf(Type type)
    {
        // Looked up by exact runtime class, which source and copy share, so the emitter runs once
        // per class.
        if (!_fieldCopies.TryGetValue(type, out var copy))
        {
            copy = FieldCopyEmitter.Emit(type);
            _fieldCopies[type] = copy;
        }

        return copy;
    }
}
