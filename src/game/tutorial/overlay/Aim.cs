/// <summary>Where a real control is on the screen now, or null in a scene without it. It is asked every frame.</summary>
public delegate Rect? Aim();
