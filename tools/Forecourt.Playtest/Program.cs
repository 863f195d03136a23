// TODO: the verbs
return 0;
