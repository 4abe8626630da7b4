/// <summary>One floor: its room, fog and doors inside the tower's stonework, and the controls that hang on its walls.</summary>
static class FloorLayout
{
    /// <summary>In world units.</summary>
    public const float Height = 2.8f;
    public const float CharacterScale = 0.66f;

    /// <summary>From a floor's middle down to where feet stand, in world units.</summary>
    public const float FeetY = -1.14f;

    /// <summary>World units to one of the floor's own, in which it shakes.</summary>
    const float Unit = Screen.Width / Screen.PixelsPerUnit / LobbyFloor.ScreenWidth;
    const float RoomScale = 0.85f;
    /// <summary>
    /// The room's width in world units, used for the clipping window, the gloom and the tap area
    /// alike.
    /// </summary>
    const float RoomWidth = 9.6f;
    const float DoorWidth = 4.5f;
    const int WispsPerLane = 4;
    const float WispGap = 3.9f;

    /// <summary>The start button, and the timer that takes its place.</summary>
    static Place JobButton => Center(478, 0).Size(250, 168);

    static Place Plaque => Center(-516, 0).Size(176, 168);

    /// <summary>
    /// Works in two scales. The root and the moving edges use the floor's own units, while room and
    /// outside undo that scale and are laid out in world units.
    /// </summary>
    public static LobbyFloor Build(SceneObject tower, int index, float y)
    {
        var root = tower.Child($"Floor {index + 1}", y: y).Scaled(Unit);
        // Dividing by Unit cancels the root's scale, so the window that fills it measures 9.6 by
        // 2.8 in the world.
        root.Size = new Vector2(RoomWidth, Height) / Unit;
        var window = root.Box("Window", Fill()).Clipping();
        var (left, right) = (window.Child("Left edge", -LobbyFloor.ScreenWidth / 2), window.Child("Right edge", LobbyFloor.ScreenWidth / 2));
        // Hangs on the left edge but is shifted back by half a screen, which puts it at the
        // floor's middle. Moving the left edge therefore carries the whole room along.
        var shaken = left.Child("Shaken", LobbyFloor.ScreenWidth / 2);
        var room = shaken.Child("Room").Scaled(1 / Unit);
        var fog = room.Child("Fog");
        // One unit larger than the room each way, 10.6 by 3.8, so it reaches half a unit past
        // every side and still covers the opening when the room shakes a little.
        var gloom = room.SpriteView(null, TowerOrder.Gloom).Tinted(Palette.Night.WithAlpha(0.5f)).Hidden();
        (gloom.Sprite, gloom.SlicedSize) = (Sprite.Solid, new Vector2(RoomWidth + 1, Height + 1));

        // Scaled so that a shift of xOffset in the doors' own units comes to 4.5 world units. This
        // must be set before Leaf is called, which reads the scale.
        var doors = room.Child("Doors").Scaled(DoorWidth / LobbyFloor.xOffset);
        var (leftLeaf, rightLeaf) = (Leaf(doors), Leaf(doors).Mirrored());
        // Children[0] is the door picture that Leaf adds, so the seal travels with the left leaf.
        // Adding another child before that picture would hang the seal on the wrong one.
        var seal = leftLeaf.Children[0].SpriteView("lobby/seal", TowerOrder.Seal, y: 0.34f).Pulsing(0.03f);

        // A child of the root and not of the window or the shaken part, so the stonework and the
        // controls are neither clipped nor shaken.
        var outside = root.Child("Outside").Scaled(1 / Unit);
        outside.SpriteView("lobby/storey", TowerOrder.Stonework, y: -0.05f);
        var canvas = Canvas.InWorld(outside, "Controls", TowerOrder.Controls);

        // A locked floor has no plaque, only this tag under its number.
        canvas.Box("Tag", Plaque).Panel(Surface.Pill, Top(16).Size(132, 88));
        var data = canvas.Box("Data", Center()).Hidden();
        // The controls are laid out in pixels, so the room's world size is multiplied by
        // PixelsPerUnit to make all of it tappable.
        var roomButton = data.TapArea("Room", Center().Size(RoomWidth * Screen.PixelsPerUnit, Height * Screen.PixelsPerUnit));
        var plaque = data.Panel(Surface.Night, Plaque).Clickable().Named($"Floor {index + 1}");

        var buttons = canvas.Box("Buttons", Center()).Hidden();
        var (start, costIcon, costStock) = JobWidgets.StartButton(buttons, JobButton);
        var (timer, timerButton, finished) = JobWidgets.Timer(buttons, JobButton);

        var floor = root.Add(new LobbyFloor
        {
            floor = index,
            leftFollower = left,
            rightFollower = right,
            shaker = shaken.Add(new ObjectShaker()),
            sprBackground = room.SpriteView(null, TowerOrder.Room).Scaled(RoomScale),
            transInMask = room.Child("Characters", y: FeetY).Scaled(CharacterScale),
            sprrBlackOut = gloom,
            fogLane = fog,
            fogs = [FogLane(fog, y: -0.85f, shift: 0), FogLane(fog, y: 0.35f, shift: WispGap / 2)],
            objDoorLeft = leftLeaf,
            objDoorRight = rightLeaf,
            sprrBlockStage = seal,
            txtOpenStage = canvas.Label(Style.Outlined.Sized(44) with { Color = Palette.Parchment }, Center(0, -68).Size(560, 60)),
            objFloorData = data,
            btnFloorData = plaque,
            imgStar = plaque.Icon(null, Bottom(34).Size(136, 36)),
            txtFloorCount = canvas.Box("Number", Plaque).Label(Style.Title, TopBand(26, 68)),
            objBtns = buttons,
            objActiveBtn = start.Object,
            imgNeedResource = costIcon,
            txtNeedResource = costStock,
            timerBtn = timer,
            txtQuestING = timer.txtQuesting,
            txtGetReward = finished,
        });
        // Timer and floor need each other, so this link waits until the floor exists. Without it
        // the countdown would end without calling the floor's CanGetReward.
        timer.targetFloor = floor;
        (start.OnClick, timerButton.OnClick) = (floor.OnClickActiveQuest, floor.OnClickGetReward);
        plaque.OnClick = roomButton.OnClick = floor.OnClickDungeon;
        return floor;
    }

    static SceneObject Leaf(SceneObject doors)
    {
        var leaf = doors.Child("Leaf");
        // Undoes the scale of the doors, so the picture keeps its natural size while the leaf's
        // position is still counted in the doors' units.
        leaf.SpriteView("lobby/door", TowerOrder.Door).Scaled(1 / doors.LocalScale.X);
        return leaf;
    }

    /// <summary>
    /// The lane is made with empty lists because each wisp's FogMover needs a reference to it. The
    /// loop then fills them.
    /// </summary>
    static FogLaneControl FogLane(SceneObject fog, float y, float shift)
    {
        var holder = fog.Child("Lane", y: y);
        var lane = holder.Add(new FogLaneControl
        {
            fogs = [],
            fogSprrs = [],
            fogUpNDown = [holder.Add(new AutoUpNDown { downY = y - 0.15f, upY = y + 0.15f, speed = 0.06f })],
            sprs = Content.Frames("lobby/fog"),
            offsetX = WispGap,
        });

        // Half the lane's length to the left of its middle: 3.9 * 4 / 2 puts it at -7.8.
        float leftEnd = -WispGap * WispsPerLane / 2;
        for (int i = 0; i < WispsPerLane; i++)
        {
            // Without a shift the wisps stand at -6.825, -2.925, 0.975 and 4.875. The other lane's
            // shift of 1.95 puts its wisps midway between those.
            var wisp = holder.SpriteView(null, TowerOrder.Fog, leftEnd + shift + (i + 0.25f) * WispGap);
            // Both lists grow in the same pass, so equal positions in them mean the same wisp.
            lane.fogSprrs.Add(wisp);
            lane.fogs.Add(wisp.Add(new FogMover { targetController = lane, targetX = leftEnd }));
        }

        return lane;
    }
}
