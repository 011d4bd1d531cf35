/*
 * Declares one empty static class, with no state and no behaviour.
 */
namespace Marrowdeen.Dev;
public static class Verbs;
