using Quindle.Game.Gameplay;
using Quindle.Game.Shot;

namespace Quindle.Game.Levels.Story;

/// <summary>Takes the camera and the player's figure into a story level's corner, onto its marks.</summary>
public static class StoryPlacement
{
    /// <summary>Switches the court's camera off and puts the corner's own where a mark is, turned as the mark is.</summary>
    public static void PlaceCamera(SceneObject camera, SceneObject corner, SceneObject mark)
    {
        GameplayManager.instance?.CameraPivotActivation(false);
        camera.Show();
        camera.SetParent(corner);
        (camera.Position, camera.LocalRotation) = (mark.Position, mark.LocalRotation);
    }

    /// <summary>
    /// Puts the player's figure into the corner with the mark's place, turn and size. The gym takes the mark's world
    /// position as a local one, which is the same while the corner stands at the origin.
    /// </summary>
    public static SceneObject? PlaceFigure(SceneObject corner, SceneObject mark, bool isPlacedByWorld)
    {
        if (PlayerThrow_AnimationController_Gameplay.instance?.PlayerCharacterInstance is not { } player)
            return null;
        player.SetParent(corner);
        (player.LocalPosition, player.LocalRotation, player.LocalScale) =
            (isPlacedByWorld ? mark.Position : mark.LocalPosition, mark.LocalRotation, mark.LocalScale);
        return player;
    }
}
