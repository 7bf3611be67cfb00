namespace Game.Daily;

/// <summary>The fifteen days of the sign-in track; progress lives in the model's other parts.</summary>
public partial class SignInModel : ModelBase
{
    private static SignInModel? _inst;
    public static SignInModel inst => _inst ??= new SignInModel();

    static SignInModel() => Singletons.Register(() => _inst = null);

    public List<SignInRewardData> lstRewardData = new();

    public void LoadSignInData(string dataPath) => lstRewardData = TableReader.ReadList<SignInRewardData>(dataPath);
}
