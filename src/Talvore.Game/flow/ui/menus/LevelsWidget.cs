/*
 * Spawns a card under the container for each call and appends it to LevelCards, so the list keeps
 * the order of the calls, whatever level numbers they pass.
 */
namespace Talvore.UI.Widget;

public sealed class LevelsWidget : AbstractListWidget
{
    /// <summary>Makes an object with a <see cref="LevelCard"/>.</summary>
    public required Template levelCard;

    public required CanvasRect container;

    public List<LevelCard> LevelCards { get; } = [];

    public void CreateLevelCardAndSetup(int levelIndex, bool isActive, Action OnLevelOpen)
    {
        var card = levelCard.Spawn(container.Transform).Get<LevelCard>();
        card.Transform.LocalScale = Vector3.One;
        card.SceneObject.Name = "Level " + levelIndex;
        card.Setup(levelIndex, isActive, OnLevelOpen);
        LevelCards.Add(card);
    }
}
