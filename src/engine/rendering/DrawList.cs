/*
 * Flattens the scene tree into a sorted list of visuals, each with the view, opacity, clip and
 * rank it gets from its ancestors. Rebuild must run before the list is read: it walks from each
 * root with Visit, which hands visuals to Add, and then sorts. HitTest reads the result from the
 * end, where the front lies. An entry's clip is an index into clips, where each mask links to the
 * one around it.
 */
using System.Runtime.InteropServices;

namespace Towerwake.Engine;

/// <summary>Everything visible, from back to front. Drawing and hit testing both read it, so they always agree.</summary>
sealed class DrawList
{
    public const int NoClip = -1;

    readonly List<Entry> entries = [];
    readonly List<Clip> clips = [];

    /// <summary>
    /// The span looks straight into the list's storage, so don't hold it across a Rebuild.
    /// </summary>
    public ReadOnlySpan<Entry> Entries => CollectionsMarshal.AsSpan(entries);

    public Clip ClipAt(int index) => clips[index];

    public void Rebuild()
    {
        entries.Clear();
        clips.Clear();
        var top = new Inherited(Camera.Main.View, Opacity: 1, Depth: 0, NoClip, IsOverlay: false, CanvasRank: null);
        foreach (var root in Scenes.RootList)
            Visit(root, top);

        CollectionsMarshal.AsSpan(entries).Sort();
    }

    /// <summary>The topmost visual that takes taps at a screen point.</summary>
    public Visual? HitTest(Vector2 point)
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            var (visual, _, _, clip, _, _) = entries[i];
            if (visual.TakesTaps && visual.Object.ContainsScreenPoint(point) && IsInside(clip, point))
                return visual;
        }

        return null;
    }

    /// <summary>
    /// The point must lie in the mask and in each one outside it, up to NoClip.
    /// </summary>
    bool IsInside(int clip, Vector2 point) =>
        clip == NoClip || (clips[clip].Mask.Object.ContainsScreenPoint(point) && IsInside(clips[clip].Outer, point));

    /// <summary>
    /// The state is passed by value, so what a node changes reaches its descendants but not its
    /// siblings.
    /// </summary>
    void Visit(SceneObject node, Inherited state)
    {
        if (!node.ActiveSelf)
            return;

        state.Opacity *= node.Opacity;
        state.Depth += node.LocalPosition.Z;
        if (node.Get<Canvas>() is { } canvas)
        {
            if (!canvas.Enabled)
                return;
            if (canvas.Space == CanvasSpace.Overlay)
                (state.IsOverlay, state.View) = (true, Matrix3x2.Identity);

            // A nested canvas replaces the rank of the one above. Visuals that share a rank are
            // ordered by the tree walk, whatever their own depth.
            state.CanvasRank = new Rank(state.IsOverlay, canvas.SortingLayer, canvas.Order, state.Depth);
        }

        if (node.DrawScale != 1 || node.DrawOffset != default)
        {
            // The leftmost matrix applies first: scale about the rectangle's centre in world
            // space, then shift, then the view so far.
            state.View = Matrix3x2.CreateScale(node.DrawScale, node.ToWorld(node.Rect.Center))
                * Matrix3x2.CreateTranslation(Vector2.TransformNormal(node.DrawOffset, node.WorldMatrix)) * state.View;
        }

        // This follows the scale and offset, so the mask's view includes them, and precedes the
        // visuals, so the node's own are clipped too.
        if (node.Get<Mask>() is { Enabled: true } mask)
            state.Clip = AddClip(mask, state.View, state.Clip);

        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Visual { Enabled: true } visual)
                Add(visual, state);
        }

        for (int i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], state);
    }

    void Add(Visual visual, in Inherited state)
    {
        var rank = !visual.HasOwnOrder && state.CanvasRank is { } shared
            ? shared
            : new Rank(state.IsOverlay, visual.SortingLayer, visual.Order, state.Depth);
        // Ignoring masks wins over ClipTo, and a running ClipTo replaces the inherited chain
        // instead of nesting in it.
        int clip = visual.IgnoresMasks ? NoClip
            : visual.ClipTo is { IsRunning: true } mask ? AddClip(mask, state.View, NoClip)
            : state.Clip;
        entries.Add(new Entry(visual, state.View, state.Opacity, clip, rank, entries.Count));
    }

    int AddClip(Mask mask, Matrix3x2 view, int outer)
    {
        // Only the last clip is compared, enough for neighbouring visuals with the same ClipTo and
        // view to share an index.
        var clip = new Clip(mask, view, outer);
        if (clips.Count == 0 || clips[^1] != clip)
            clips.Add(clip);

        return clips.Count - 1;
    }

    public readonly record struct Clip(Mask Mask, Matrix3x2 View, int Outer);

    public readonly record struct Rank(bool IsOverlay, int Layer, int Order, float Depth);

    public readonly record struct Entry(Visual Visual, Matrix3x2 View, float Opacity, int Clip, Rank Rank, int TreeOrder) : IComparable<Entry>
    {
        /// <summary>
        /// Overlays come last, in front of the world. Depth is compared in reverse: 5 sorts before
        /// 2 and so lies behind it. The sort is unstable, so TreeOrder settles ties, putting later
        /// nodes in front.
        /// </summary>
        public int CompareTo(Entry other) =>
            Rank.IsOverlay != other.Rank.IsOverlay ? Rank.IsOverlay.CompareTo(other.Rank.IsOverlay)
            : Rank.Layer != other.Rank.Layer ? Rank.Layer.CompareTo(other.Rank.Layer)
            : Rank.Order != other.Rank.Order ? Rank.Order.CompareTo(other.Rank.Order)
            : Rank.Depth != other.Rank.Depth ? other.Rank.Depth.CompareTo(Rank.Depth)
            : TreeOrder.CompareTo(other.TreeOrder);
    }

    record struct Inherited(Matrix3x2 View, float Opacity, float Depth, int Clip, bool IsOverlay, Rank? CanvasRank);
}
