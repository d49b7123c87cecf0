namespace Forkful.Engine;

/// <summary>
/// The scene's objects by exact name, each name's objects in creation order, so a look-up answers the
/// first-made object of that name without a search of the scene.
/// </summary>
internal sealed class NameIndex
{
    private readonly Dictionary<string, List<GameObject>> _byName = new(StringComparer.Ordinal);

    /// <summary>The first-made indexed object of exactly that name, or null.</summary>
    public GameObject? Find(string name) =>
        _byName.TryGetValue(name, out var list) && list.Count > 0 ? list[0] : null;

    /// <summary>Indexes an object under its current name.</summary>
    public void Add(GameObject obj)
    {
        if (!_byName.TryGetValue(obj.Name, out var list))
        {
            list = [];
            _byName[obj.Name] = list;
        }

        // A renamed object may be older than those already under its new name.
        var index = list.Count;
        while (index > 0 && list[index - 1].Id > obj.Id)
        {
            index--;
        }

        list.Insert(index, obj);
    }

    /// <summary>Takes an object out from under the name it was indexed by.</summary>
    public void Remove(GameObject obj, string name)
    {
        if (_byName.TryGetValue(name, out var list))
        {
            list.Remove(obj);
        }
    }

    /// <summary>Moves an object from its old name to its current one.</summary>
    public void Rename(GameObject obj, string oldName)
    {
        Remove(obj, oldName);
        Add(obj);
    }
}
