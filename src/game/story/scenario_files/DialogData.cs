public enum DialogLayerEffect { None = -1, BlackCharacterLayer }

/// <summary>A screen action. Here "in" uncovers the stage and "out" covers it.</summary>
public enum EnvironmentAction { None, BlackFadeIn, BlackFadeOut, WhiteFadeIn, WhiteFadeOut, ShakeBackgroundOnce }

public enum BackgroundType { Black, White, Dungeon_Entrance, Dungeon_Lobby, WakeUp_Room, Street }

/// <summary>A full-screen event picture.</summary>
public enum CGType { None, Adel_Kalad_Kiss }

public enum CharacterAction { None, ApearNormal, ApearDouble, ChangeLeftRight, LeftOut, RightOut, OffForce }

public enum CameraPoint { CenterBase, ZoomInCharater }

/// <summary>The text box of a scenario line: narration, name and face, or name only.</summary>
public enum DialogType { None, Narration, CN, N }

public enum DialogEndAction { NextDialog, EndDialog, CallPuzzleStart, CallPuzzleWin }

/// <summary>One line of a scenario. The fields are the file's keys, in the file's order; docs/content.md explains each.</summary>
public sealed class DialogData
{
    public DialogLayerEffect dialogStartLayerEffect;
    public EnvironmentAction envStartAction;
    public BackgroundType backgroundType;
    public CGType cgType;
    public CharacterAction characterStartAction;
    public CameraPoint cameraPoint;
    public DialogType dialogType;
    public CharacterType[] standingCharacters = [];
    public Emotion[] standingEmotion = [];
    public int standingIndex;
    public CharacterName speakerName;
    public CharacterType speakerIconCharacter;
    public Emotion speakerEmotion;
    public int textIndex;
    public CharacterAction characterEndAction;
    public EnvironmentAction envEndAction;
    public DialogEndAction dialogEndAction;
}

/// <summary>A scenario's dialog file.</summary>
public sealed record DialogList(int storyIndex, List<DialogData> dialogs);

/// <summary>A scenario's text file in one language.</summary>
public sealed record TextList(int storyIndex, List<string> strs);
