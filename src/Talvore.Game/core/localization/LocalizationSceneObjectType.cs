/*
 * Names the objects that have a version in each language: LocalizationDataHolder keys its
 * templates by these values, and LocalizationSceneObject selects one with them.
 */
namespace Talvore.Localization.DataAssets;

/// <summary>Hints and wall messages, which are whole objects in each language.</summary>
public enum LocalizationSceneObjectType
{
    Flashlight_UI = 0,
    DeleteAllData_UI = 1,
    Inventory_UI = 2,
    HelpAndGuide_UI = 3,
    /// <summary>
    /// The numbers are explicit and jump from 3 to 6. Data that holds a number keeps its meaning
    /// only while these stay put, so give a new entry an unused one.
    /// </summary>
    Crouch_UI = 6,
    Jump_UI = 7,
    Heal_UI = 8,
    Run_UI = 9,
    AshesVoices_MessageDecal = 10,
    StayAway_MessageDecal = 11,
    MyInnerPurity_MessageDecal = 12,
    DontBelong_MessageDecal = 13,
    WrongWay_MessageDecal = 14,
    ThereIsNowhereToGo_MessageDecal = 15,
    EternalCompromise_MessageDecal = 16,
    DontDoIt_MessageDecal = 17,
    EmptyHopelessness_MessageDecal = 18,
    GuiltyLiar_MessageDecal = 19,
    Clumsy_MessageDecal = 20,
    Freak_MessageDecal = 21,
    DadComeHome_MessageDecal = 22,
    DontAsk_MessageDecal = 23,
    EverythingIsGathered_MessageDecal = 24,
    TakeMyHeart_MessageDecal = 25,
    JustJump_MessageDecal = 26,
}
