/*
 * Builds the whole branch in one call, for MainScene to adopt ahead of the rest of its tree. The
 * light starts inactive and the probe disabled, and each is handed to a component on the root.
 */
using Talvore.Main;

namespace Talvore.Content;

/// <summary>The main scene's light, probe and sky, the passes of its pipeline, and the components that switch them.</summary>
public static class MainEnvironment
{
    public static readonly Color DayAmbient = Color.Hex(0x8C8E94), NightAmbient = Color.Hex(0x3A4152);

    public static SceneObject Build()
    {
        var root = new SceneObject("Environment");
        var sun = root.Child("Main light").Inactive().Add(new Light { Kind = LightKind.Main, FollowsSky = true, CastsShadow = true });
        var probe = root.Child("Reflection probe").Add(new ReflectionProbe { FollowsView = true, Enabled = false });
        root.Add(new SceneLighting { mainLighting = sun, dayAmbientColor = DayAmbient, nightAmbientColor = NightAmbient });
        root.Add(new MainReflectionProbe { reflectionProbe = probe });
        root.Add(new SkyboxController { mainMenuSkybox = Skies.Menu, defaultGameplayMainSkybox = Skies.Night });

        var blurs = root.Add(new KawaseBlurFeature());
        var grading = root.Add(new LUTFeature());
        // The passes take their handles from the two features, which must therefore be made first.
        // Only the grading pass sets IsActive here. Its factors cool the shadows, with blue at
        // 1.05 and red at 0.93, and warm the highlights the other way round.
        root.Add(new PassList(
            new BlurPass(blurs.KawaseBlurUI) { Rounds = 4 },
            new BlurPass(blurs.KawaseBlurPlayer) { Rounds = 2 },
            new GradingPass(grading.Cinematic)
            {
                IsActive = true,
                Shadows = new(0.93f, 1, 1.05f),
                Highlights = new(1.04f, 1, 0.93f),
                Floor = Color.Hex(0x030405),
                Saturation = 0.88f,
                Contrast = 1.12f,
            }));
        return root;
    }
}
