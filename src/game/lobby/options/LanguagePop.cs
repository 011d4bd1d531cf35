namespace Marrowdeen;

// UNBUILT
public sealed partial class LanguagePop : NormalPop
{
}
