/// <summary>A screen with labels bound to common texts.</summary>
public class UIBase : Component;
