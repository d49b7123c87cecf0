using Forkful.Engine;

namespace Forkful.Hosting;

/// <summary>The renderers a frame shows (enabled and in the scene), in draw order: what is on top last.</summary>
internal sealed class DrawList
{
    private static readonly Comparison<Renderer> ByDrawOrder = DrawOrder.Instance.Compare;

    private readonly List<Renderer> _shown = [];

    /// <summary>What the last <see cref="Collect"/> found, far to near.</summary>
    public IReadOnlyList<Renderer> Shown => _shown;

    /// <summary>True when the renderer is drawn in a frame: enabled and not removed.</summary>
    public static bool Shows(Renderer renderer) => renderer.Enabled && renderer.Exists();

    /// <summary>Collects and sorts the world's shown renderers, reusing the list.</summary>
    public void Collect(World world)
    {
        _shown.Clear();
        var renderers = world.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            if (Shows(renderers[i]))
            {
                _shown.Add(renderers[i]);
            }
        }

        _shown.Sort(ByDrawOrder);
    }
}
