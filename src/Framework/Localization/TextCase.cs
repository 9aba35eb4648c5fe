/*
 * Lists the case choices a localized label can be given, None by default.
 */
namespace Brimora.Localization;

public enum TextCase
{
    None,
    Lowwer,
    Upper,
}
