/*
 * Builds the editor screen by creating the JSONCreater component and its canvas, then filling in
 * the component's public fields with the status text, panel and buttons it works with. Each press
 * goes straight to a method of that same editor, so the drawing state and rules stay there and
 * this builder keeps none.
 */
#nullable enable
using System.Numerics;
using static Nutwork.Game.Scenes.DevScenes;

namespace Nutwork.Game.Scenes;

/// <summary>The pin-and-line editor ("JSONCreator"): the picture's pins above, the drawing steps below.</summary>
public sealed class PinEditorSceneBuilder : ISceneBuilder
{
    public void Build(World world)
    {
        var (editor, canvas) = Stage<JSONCreater>(world, "Pin editor");
        editor.status = Status(canvas, 880, 150);

        // The direction of a new line: clockwise passes true.
        editor.directionPanel = UiKit.Rect(canvas, "DirectionPanel", UiKit.Bottom, new Vector2(0, 700), new Vector2(1000, 130), pivot: UiKit.Bottom).Node;
        // Both direction buttons are children of directionPanel, so hiding or moving that node
        // takes them along, and their last offset is 0 where the canvas rows pass 490 and 340.
        editor.clockwiseButton = RowButton(editor.directionPanel, "Clockwise", "Clockwise", "ButtonBlue", 0, 2, 0, () => editor.directionBtnClick(true));
        editor.anticlockwiseButton = RowButton(editor.directionPanel, "Anticlockwise", "Anticlockwise", "ButtonBlue", 1, 2, 0, () => editor.directionBtnClick(false));

        editor.startLineButton = RowButton(canvas, "StartLine", "Start line", "Button", 0, 4, 490, editor.starLineBtnClick);
        editor.endLineButton = RowButton(canvas, "EndLine", "End line", "Button", 1, 4, 490, editor.endLineBtnClick);
        editor.resetLineButton = RowButton(canvas, "ResetLine", "Undo line", "ButtonGrey", 2, 4, 490, editor.UndoLastLine);
        editor.checkButton = RowButton(canvas, "Check", "Check", "ButtonGrey", 3, 4, 490, editor.checkAllLines);

        editor.startLevelButton = RowButton(canvas, "StartLevel", "Start level", "Button", 0, 4, 340, editor.starLevelBtnClick);
        editor.endLevelButton = RowButton(canvas, "EndLevel", "Save", "Button", 1, 4, 340, editor.EndLevelAndMakeJSON);
        editor.resetLevelButton = RowButton(canvas, "ResetLevel", "Reset", "ButtonRed", 2, 4, 340, editor.ReseltLevel);
        // Not stored on the editor, unlike the other buttons: it only switches to the reviewer's
        // scene by name.
        RowButton(canvas, "Review", "Review", "ButtonBlue", 3, 4, 340, () => world.Scenes.LoadScene(JSONReader.SceneName));
    }
}
