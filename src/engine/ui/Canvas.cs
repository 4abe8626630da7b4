namespace Towerwake.Engine;

public enum CanvasSpace
{
    /// <summary>Above the whole world. World positions below it are screen pixels.</summary>
    Overlay,

    /// <summary>Fills the camera's view, in the world, so that it interleaves with sprites.</summary>
    Camera,

    /// <summary>Wherever its object is. Below another canvas, it only gives its branch an order of its own.</summary>
    World,
}

/// <summary>Draws the widgets below it in tree order, as one block among sprites and other canvases.</summary>
public sealed class Canvas : Component
{
    public CanvasSpace Space { get; init; } = CanvasSpace.World;

    public int SortingLayer { get; set; }

    public int Order { get; set; }

    /// <summary>A new full-screen canvas above the world. A parent must be unmoved and unscaled.</summary>
    public static SceneObject Overlay(string name, int order, SceneObject? parent = null)
    {
        var canvas = new SceneObject(name, parent) { Size = Screen.Size, LocalPosition = (Screen.Size / 2).WithZ() };
        canvas.Add(new Canvas { Space = CanvasSpace.Overlay, Order = order });
        return canvas;
    }

    /// <summary>A new full-screen canvas that moves and zooms with the main camera.</summary>
    public static SceneObject OnCamera(string name, int order, int sortingLayer = 0)
    {
        var canvas = Camera.Main.Child(name, z: -Camera.DefaultDepth);
        canvas.Size = Screen.Size;
        canvas.Add(new Canvas { Space = CanvasSpace.Camera, Order = order, SortingLayer = sortingLayer }).FitTo(Camera.Main);
        return canvas;
    }

    /// <summary>A new canvas on a world object, measured in pixels like any other.</summary>
    public static SceneObject InWorld(IInScene parent, string name, int order, Vector2 size = default, int sortingLayer = 0)
    {
        var canvas = parent.Child(name).Scaled(1 / Screen.PixelsPerUnit);
        canvas.Size = size;
        canvas.Add(new Canvas { Order = order, SortingLayer = sortingLayer });
        return canvas;
    }

    internal void FitTo(Camera camera)
    {
        if (Space == CanvasSpace.Camera)
            Object.LocalScale = new Vector3(1 / camera.PixelsPerUnit);
    }
}
