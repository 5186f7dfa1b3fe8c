/*
 * Wraps one mutable value in a class, so holders of the same instance share each write.
 */
namespace Sorvanta;

// Single-value data assets.
public sealed class BoolSO { public bool value; }
public sealed class IntSO { public int value; }
public sealed class LongSO { public long value; }
public sealed class FloatSO { public float value; }
public sealed class DoubleSO { public double value; }
public sealed class StringSO { public string value = ""; }
