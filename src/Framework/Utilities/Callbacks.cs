/*
 * Declares the delegate types for callbacks that take no argument or a single value and return
 * nothing.
 */
namespace Tavrin.Framework.Utilities;

public delegate void SimpleCallback();

public delegate void SimpleBoolCallback(bool value);

public delegate void SimpleIntCallback(int value);

public delegate void SimpleFloatCallback(float value);

public delegate void SimpleStringCallback(string value);

public delegate void SimpleVector2Callback(Vector2 value);
