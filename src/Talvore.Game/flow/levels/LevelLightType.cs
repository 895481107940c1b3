/*
 * Decides which ambient colour Level.Setup applies.
 */
namespace Talvore.InLevel;

public enum LevelLightType { Day, Night }
