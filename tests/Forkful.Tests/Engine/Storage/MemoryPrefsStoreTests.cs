/*
 * Checks that the in-memory store holds only what the latest save gave it, whether the values
 * arrive in a plain dictionary or behind a read-only wrapper.
 */
using System.Collections.ObjectModel;
using Forkful.Engine;

namespace Forkful.Tests.Engine.Storage;

public sealed class MemoryPrefsStoreTests
{
    [Fact]
    public void Each_save_replaces_the_one_before_whatever_kind_of_dictionary_it_comes_in()
    {
        var store = new MemoryPrefsStore();
        var log = new GameLog();

        Assert.True(store.Save(new Dictionary<string, PrefValue> { ["Gem"] = new(4, null), ["Level"] = new(2, null) }, log));
        Assert.Equal(2, store.Load(log).Count);

        // The wrapper is not a Dictionary, so a store that cast to that type would fail here.
        var later = new ReadOnlyDictionary<string, PrefValue>(new Dictionary<string, PrefValue> { ["Gift"] = PrefValue.FromText("07") });
        Assert.True(store.Save(later, log));

        var loaded = store.Load(log);
        Assert.Equal(["Gift"], loaded.Keys);
        Assert.Equal(new PrefValue(7, "07"), loaded["Gift"]);
    }
}
