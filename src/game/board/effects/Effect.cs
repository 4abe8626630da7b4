using Gumdrift.Scripts.System;

namespace Gumdrift.Scripts.Items;

/// <summary>A pooled flash on the board. It plays when it is taken and puts itself back.</summary>
public sealed class Effect(float seconds, Visual[] tinted, SpriteView? likeness) : Component
{
    static readonly Color[] Tints = [Color.Hex("#ff6a62"), Color.Hex("#ffd34e"), Color.Hex("#74e070"), Color.Hex("#bd80ff"), Color.Hex("#58bcff")];

    /// <summary>The glow of a piece colour; white for none.</summary>
    public static Color Tint(int color) => color >= 0 && color < Tints.Length ? Tints[color] : Color.White;

    public static Effect? Show(string name, Vector3 position, int color) => Show(name, position, Tint(color));

    public static Effect? Show(string name, Vector3 position, Color tint)
    {
        var effect = ObjectPooler.Instance.GetPooledObject(name)?.Get<Effect>();
        effect?.Play(position, tint);
        return effect;
    }

    /// <summary>Has the effect stand in for a picture that is about to go.</summary>
    public void Showing(SpriteView original)
    {
        likeness!.Sprite = original.Sprite;
        likeness.Color = original.Color;
    }

    public Effect ClippedTo(Mask mask)
    {
        Object.GetAllInChildren<Visual>().ForEach(visual => visual.ClipTo = mask);
        return this;
    }

    void Play(Vector3 position, Color tint)
    {
        (Object.Position, Object.LocalScale) = (position, Vector3.One);
        foreach (var visual in tinted)
            visual.Color = tint;

        Tween.Call(this, seconds, () => ObjectPooler.Instance.PutBack(Object));
    }
}
