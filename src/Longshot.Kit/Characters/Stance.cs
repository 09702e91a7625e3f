/*
 * Tells apart three character postures; an unset value reads as Standing.
 */
namespace Longshot.Kit.Characters;

public enum Stance { Standing, Walking, Crouched }
