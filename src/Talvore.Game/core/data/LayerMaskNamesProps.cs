/*
 * Keeps the numbers of the physics layers in one shared asset and combines them into masks for
 * queries. The singular properties mostly give a layer's number, while the plural methods shift
 * such numbers into bits through Mask. The two forms are both plain ints, so the compiler does not
 * catch one passed in place of the other. UILayer and EverythingLayer are masks already and must
 * not go through Mask.
 */
using Talvore.Tools;

namespace Talvore.DataAssets;

/// <summary>The physics layers, and the masks made of them. A mask has bit n set for layer n.</summary>
public sealed class LayerMaskNamesProps : DataAssetLoader<LayerMaskNamesProps>
{
    public const string bulletLayer = "Bullet";
    public const string Everything = "Everything";

    [Layer] public required int wallLayer;
    [Layer] public required int defaultLayer;
    [Layer] public required int interactableLayer;
    [Layer] public required int groundLayer;
    [Layer] public required int playerLayer;
    [Layer] public required int equipmentLayer;
    [Layer] public required int enemyLayer;
    [Layer] public required int enemyBoundLayer;
    [Layer] public required int enemyBodyLayer;
    [Layer] public required int ignoreRaycast;
    [Layer] public required int destructibleLayer;
    [Layer] public required int ignoreEnemyButDefaultLayer;
    [Layer] public required int invisibleGroundLayer;
    [Layer] public required int deadObjectLayer;
    [Layer] public required int decorLayer;
    [Layer] public required int deadEnemyLayer;

    /// <summary>A mask, not a layer.</summary>
    public required int uILayer;

    public int WallLayer => wallLayer;
    public int DefaultLayer => defaultLayer;
    public int InteractableLayer => interactableLayer;
    public int GroundLayer => groundLayer;
    public int PlayerLayer => playerLayer;
    public int EquipmentLayer => equipmentLayer;
    public int EnemyLayer => enemyLayer;
    public int EnemyBoundLayer => enemyBoundLayer;
    public int EnemyBodyLayer => enemyBodyLayer;
    public int IgnoreRaycast => ignoreRaycast;
    public int DestructibleLayer => destructibleLayer;
    public int IgnoreEnemyButDefaultLayer => ignoreEnemyButDefaultLayer;
    public int InvisibleGroundLayer => invisibleGroundLayer;
    public int DeadObjectLayer => deadObjectLayer;
    public int DecorLayer => decorLayer;
    public int DeadEnemyLayer => deadEnemyLayer;
    public int UILayer => uILayer;
    /// <summary>
    /// Looked up by name at each read, where the properties above return numbers set in the asset.
    /// </summary>
    public int BulletLayer => LayerNames.Find(bulletLayer);

    /// <summary>No layer has this name, and the resulting -1 is the mask of every layer.</summary>
    public int EverythingLayer => LayerNames.Find(Everything);

    /// <summary>
    /// Built anew at each call, so a changed layer number shows at once.
    /// </summary>
    public int GroundLayers() =>
        Mask(defaultLayer, groundLayer, interactableLayer, destructibleLayer, ignoreEnemyButDefaultLayer, invisibleGroundLayer);

    public int PlayerLayers() => Mask(playerLayer);

    public int WallLayers() => Mask(wallLayer);

    /// <summary>
    /// Includes walls but not groundLayer, so it is no subset of GroundLayers.
    /// </summary>
    public int JumpLayers() => Mask(wallLayer, defaultLayer, destructibleLayer);

    public int PushLayers() => Mask(defaultLayer);

    /// <summary>
    /// Covers the three layers of living enemies; deadEnemyLayer is left out.
    /// </summary>
    public int EnemyLayers() => Mask(enemyLayer, enemyBodyLayer, enemyBoundLayer);

    /// <summary>
    /// Sets one bit for each layer: layers 0 and 3 give 1 | 8 = 9. A repeated layer changes
    /// nothing, and no layers give 0. Numbers must lie from 0 to 31, because C# uses just the low
    /// five bits of the shift, so 32 would set bit 0.
    /// </summary>
    private static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers) mask |= 1 << layer;
        return mask;
    }
}
