/*
 * Finds content that no level uses, by subtraction. FindFaults fills one set with the component
 * types and enum values that ought to turn up, builds each campaign level, and takes away what
 * Shows reports for its components. Whatever is left becomes a fault.
 */
using Talvore.DataAssets.Composition;
using Talvore.EnemyAI;
using Talvore.Interactable;
using Talvore.InLevel;
using Talvore.Localization;
using Talvore.Localization.DataAssets;
using Talvore.Main;
using Talvore.Tutorial;

namespace Talvore.Workbench;

/// <summary>All that was made must be met somewhere: each monster, pickup, piece, wall message and notebook.</summary>
public sealed class CampaignCheck : IContentCheck
{
    private static readonly Type[] Pieces =
    [
        typeof(Arena), typeof(Door), typeof(Chest), typeof(Lever), typeof(Radio), typeof(CrystalHeartDoor), typeof(DestructibleWall),
        typeof(MovableRoad), typeof(FloatingGrounds), typeof(WeakRoad), typeof(ContinuousUpMovement), typeof(DeadZone),
        typeof(EnemyAIPreventMoveTrigger), typeof(VolumeZone), typeof(PlayerAffectedParticle), typeof(TutorialInfoBoard),
        typeof(MinigameRopeFindPathHolder),
    ];

    public IEnumerable<string> FindFaults()
    {
        // The set mixes types with boxed enum values. Boxed enums are equal only when both type
        // and value match, so equal numbers from two enums stay apart. Messages without a key are
        // left out.
        HashSet<object> wanted =
        [
            .. Pieces,
            .. Enum.GetValues<EnemyAIType>(),
            .. Enum.GetValues<InteractableType>(),
            .. Enum.GetValues<BookPageLevelType>(),
            .. Enum.GetValues<LocalizationSceneObjectType>().Where(message => WallMessages.KeyOf(message) is not null),
        ];
        wanted.ExceptWith(Campaign.Numbers.SelectMany(number => Campaign.Build(number).SceneObject.AllBelow<Component>()).SelectMany(Shows));
        return wanted.Select(thing => $"{(thing is Type piece ? piece.Name : $"{thing.GetType().Name}.{thing}")} appears in no level.");
    }

    /// <summary>
    /// The first arm that fits decides. The last one gives the component's exact type, so an
    /// instance of a subclass does not count for a listed base class.
    /// </summary>
    private static IEnumerable<object> Shows(Component component) => component switch
    {
        IEnemyAIBehaviour enemy => [enemy.SelfType],
        FlyingHeadAIBehaviour => [EnemyAIType.FlyingHead],
        InteractableObject thing => [thing.InteractableType],
        LocalizationSceneObject writing => [writing.sceneObjectType],
        _ => [component.GetType(), .. Wiring.Of(component).Select(wire => wire.Value).OfType<BookPageLevelType>()],
    };
}
