namespace Forecourt.Engine.Ui;

/// <summary>A square of saturation and brightness over a strip of hues.</summary>
public partial class ColorPicker() : ValueControl<Color>(Color.White);
