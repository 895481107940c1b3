using Talvore.InLevel;
using Talvore.Localization.DataAssets;
using Talvore.Tutorial;

namespace Talvore.Content;

/// <summary>What a level says, hums and breathes.</summary>
public static class Signs
{
    /// <summary>One of the messages, written on the wall in the player's language.</summary>
    public static Wall Message(this Wall wall, LocalizationSceneObjectType message, float at = 0, float height = 1.6f, float width = 2.4f)
    {
        wall.Covered.Add(Patch.Around(at, height, width, width / 2));
        wall.At(at, height).Message(message, width);
        return wall;
    }

    /// <summary>The same, on any upright face. The spot looks out of it.</summary>
    public static void Message(this Spot spot, LocalizationSceneObjectType message, float width = 2.4f) =>
        WallMessages.AddTo(spot.Turned(180).Place($"{message}"), message, width);

    /// <summary>A board that teaches a control, facing the spot's way. It fades in when the player comes within reach.</summary>
    public static void Hint(this Spot spot, Hint hint, float reach = 4.5f)
    {
        var board = spot.Turned(180).Place($"{hint} hint");
        var (sprites, texts) = Hints.AddBoard(board, hint);
        board.Layer = Layers.IgnoreRaycast;
        var trigger = board.Add(new BoxCollider { IsTrigger = true, Center = new(0, 0, -reach / 2), Size = new(1.5f * reach, 2, reach) });
        board.Add(new TutorialInfoBoard { selfCollider = trigger, spriteRenderers = sprites, texts = texts });
    }

    /// <inheritdoc cref="Hint(Spot, Content.Hint, float)"/>
    public static Wall Hint(this Wall wall, Hint hint, float at = 0, float height = 1.6f)
    {
        wall.Covered.Add(Patch.Around(at, height, Hints.BoardSize.X, Hints.BoardSize.Y));
        wall.At(at, height).Ahead(0.05f).Hint(hint);
        return wall;
    }

    /// <summary>One of the <see cref="Sounds.Loops"/>, heard round the spot.</summary>
    public static AudioSource Hum(this Spot spot, AudioClip loop, float range = 14, float gain = 1) =>
        spot.Space.Things.Child(loop.Name, spot.Position).AddLoop(loop, new Speaker(range, Gain: gain));

    /// <summary>Embers that fill a box standing on the spot, and part around the player.</summary>
    public static PlayerAffectedParticle PartingEmbers(
        this Spot spot, string name, (float Width, float Height, float Depth) size, int count = 700)
    {
        const float life = 5, partingRadius = 2.2f;
        var trigger = spot.Trigger(name, size);
        var embers = Emitters.Embers(trigger.Size) with
        {
            Rate = count / life,
            Life = (life * 0.7f, life * 1.3f),
            Wind = new(0.03f, 0.1f, 0),
            Swirl = 0.15f,
            Size = (0.025f, 0.06f),
            PartingRadius = partingRadius,
        };
        var cloud = trigger.SceneObject.Adopt(new SceneObject("embers").At(trigger.Center)).Add(new ParticleEffect(embers));
        return trigger.SceneObject.Add(new PlayerAffectedParticle
        {
            particle = cloud,
            particleSystemRenderer = cloud,
            playOnCreation = true,
            hasTrigger = true,
            triggerCollider = trigger,
        });
    }
}
