/*
 * Takes its scrolling and back button unchanged from the base class.
 */
namespace Talvore.UI.Widget;

public sealed class HelpAndGuideWidget : AbstractListWidget;
